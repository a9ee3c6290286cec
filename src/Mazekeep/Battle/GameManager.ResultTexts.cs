using Mazekeep.Battle.Rules;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Battle;

// The result screens type their texts in on real time: the game-over screen stands on stopped time.
public sealed partial class GameManager
{
    private Routine? leaving;

    private bool IsLeaving => leaving is { IsDone: false };

    private void Leave() => leaving = StartRoutine(SceneLoad());

    /// <summary>Empties the text and types its own value in again.</summary>
    private static void Retype(Text text, float seconds) => TypeIn(text, text.Value, seconds);

    private static void TypeIn(Text[] texts, int index, string value, float seconds)
    {
        if (index < texts.Length) TypeIn(texts[index], value, seconds);
    }

    private static void TypeIn(Text text, string value, float seconds)
    {
        text.Engine.Tweens.Kill(text);
        text.Value = value;
        text.VisibleCharacters = 0;
        text.TweenText(value, seconds).SetUpdate(true);
    }

    /// <summary>Orb bonus, bonus and total into items 1..3; item 0 is the caller's line.</summary>
    private static void TypeRewardParts(Text[] texts, Reward reward, float seconds)
    {
        TypeIn(texts, 1, Number(reward.OrbBonus), seconds);
        TypeIn(texts, 2, Number(reward.Bonus), seconds);
        TypeIn(texts, 3, Number(reward.Total), seconds);
    }
}
