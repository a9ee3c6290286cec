using System.Globalization;
using Mazekeep.Engine.Core;

namespace Mazekeep.Battle.Hud;

/// <summary>Shows on every open build card the gold it still lacks, whenever the gold or the open cards change.</summary>
public sealed class PriceShortfallView : Behaviour
{
    public GameManager Battle = null!;
    public PriceShortfall[] Cards = [];

    private int goldSeen = -1;
    private int openSeen = -1;

    protected override void LateUpdate()
    {
        var gold = Battle.InGameMony;
        var open = 0;
        for (var i = 0; i < Cards.Length; i++)
            if (Cards[i].Card.Interactable) open |= 1 << i;
        if (gold == goldSeen && open == openSeen) return;
        goldSeen = gold;
        openSeen = open;
        foreach (var card in Cards)
        {
            var lacking = card.Price - gold;
            var shown = card.Card.Interactable && lacking > 0;
            card.Shade.SetActive(shown);
            if (shown) card.Missing.Value = "-" + lacking.ToString(CultureInfo.InvariantCulture) + "G";
        }
    }
}
