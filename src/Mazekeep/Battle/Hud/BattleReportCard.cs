using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>The battle report over the result screens: gold and lives over the fights as a plot, the costliest fight
/// and the kind that did it, the damage of each hunter class and the hunters who did the most.</summary>
public sealed class BattleReportCard
{
    public const int HunterRows = 5;

    public GameObject Panel_Report = null!;
    public RectTransform PlotArea = null!;
    public Text GoldTop = null!;
    public Text LivesTop = null!;
    public Text FirstFight = null!;
    public Text LastFight = null!;
    public Image CostliestPicture = null!;
    public Text Costliest = null!;
    /// <summary>By class in build order: the bar and the amount.</summary>
    public Image[] ClassBars = null!;
    public Text[] ClassDamage = null!;
    public ReportHunterRow[] Hunters = null!;
    public Button Button_Close = null!;
}

public sealed class ReportHunterRow
{
    public GameObject Root = null!;
    public Image Emblem = null!;
    public Text Name = null!;
    public Text Damage = null!;
    public Text Kills = null!;
}
