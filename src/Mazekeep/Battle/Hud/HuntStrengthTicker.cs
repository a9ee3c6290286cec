using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>Colours each hunting button by how its boss would fare against the hunters now, while the hunting column
/// can be used: worked out again only when the hunters, the route or the lives changed. A defeated boss's mark goes.</summary>
public sealed class HuntStrengthTicker : Behaviour
{
    public GameManager Battle = null!;
    public Image[] Marks = [];

    private int fieldSeen = -1;
    private object? routeSeen;
    private int livesSeen = -1;

    protected override void LateUpdate()
    {
        if (Battle.IsRestoring || Battle.Hunting_Btn is not { Interactable: true }) return;
        var route = Battle.aStarAlgorithm.FinalNodeList;
        if (Battle.FieldVersion == fieldSeen && ReferenceEquals(route, routeSeen) && Battle.InGamelife == livesSeen) return;
        fieldSeen = Battle.FieldVersion;
        routeSeen = route;
        livesSeen = Battle.InGamelife;
        for (var i = 0; i < Marks.Length; i++)
        {
            if (Battle.HuntOfferFor(i + 1) is not { } offer) continue;
            Marks[i].GameObject.SetActive(!offer.Defeated);
            Marks[i].Color = HuntConfirmCard.ColourOf(offer.Forecast.Verdict);
        }
    }
}
