using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Battle;

/// <summary>The route arrows: always drawn while building, and at any other time when the player wants them. The
/// tutorial talks about them, so they are on in the guided battle.</summary>
public sealed partial class GameManager
{
    public Toggle? Toggle_RouteArrows;

    /// <summary>The hint of the wall strip, which says what the wall mode or the sell mode does.</summary>
    public Text? Text_WallHint;

    public const string WallHintTerm = "Battle/WallHint";
    public const string SellHintTerm = "Battle/SellHint";

    /// <summary>True when the route is drawn outside building too.</summary>
    public bool RouteArrowsShown { get; private set; }

    public void ShowRouteArrows(bool shown)
    {
        RouteArrowsShown = shown;
        Prefs.Write(BattleKeys.RouteArrows, shown ? 1 : 0);
        Toggle_RouteArrows?.SetIsOnWithoutNotify(shown);
    }

    private void SetUpRouteArrows()
    {
        RouteArrowsShown = Prefs.Read(BattleKeys.RouteArrows) == 1 || Prefs.Read(BattleKeys.firstGame) == 0;
        Toggle_RouteArrows?.SetIsOnWithoutNotify(RouteArrowsShown);
    }

    private void ShowWallHint()
    {
        if (Text_WallHint is not null) Text_WallHint.Value = Localization.Translate(WallSell ? SellHintTerm : WallHintTerm);
    }
}
