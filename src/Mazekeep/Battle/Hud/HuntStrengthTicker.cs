using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle.Hud;

/// <summary>Colours each hunting button by how its boss would fare against the hunters now, a couple of times a
/// second while the hunting column can be used; a defeated boss's mark goes.</summary>
public sealed class HuntStrengthTicker : Behaviour
{
    public const float Seconds = 0.5f;

    public GameManager Battle = null!;
    public Image[] Marks = [];
    private float due;

    protected override void LateUpdate()
    {
        due -= Time.UnscaledDeltaTime;
        if (due > 0f) return;
        due = Seconds;
        if (Battle.IsRestoring || Battle.Hunting_Btn is not { Interactable: true }) return;
        for (var i = 0; i < Marks.Length; i++)
        {
            if (Battle.HuntOfferFor(i + 1) is not { } offer) continue;
            Marks[i].GameObject.SetActive(!offer.Defeated);
            Marks[i].Color = HuntConfirmCard.ColourOf(offer.Forecast.Verdict);
        }
    }
}
