using System.Collections;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Menu.Shop;

/// <summary>
/// The jamstone shop's panel. Every jamstone purchase of the menu that cannot be paid shows its notice: the text
/// appears at full strength and fades out over three seconds of real time.
/// </summary>
public sealed partial class InhancePaenl : Behaviour
{
    public const float NoticeSeconds = 3f;

    /// <summary>"Not enough jamstones", hidden until a purchase fails.</summary>
    public Text text_overJamstone = null!;

    private Routine? fading;

    public void over_Cost()
    {
        fading?.Stop();
        if (!text_overJamstone.IsAlive())
        {
            Log.Warning("The shop has no notice to show that the jamstones do not suffice");
            return;
        }
        fading = StartRoutine(Fade(text_overJamstone));
    }

    private IEnumerator Fade(Text notice)
    {
        notice.GameObject.SetActive(true);
        var elapsed = 0f;
        while (elapsed < NoticeSeconds)
        {
            notice.Color = notice.Color.WithAlpha(1f - Math.Clamp(elapsed / NoticeSeconds, 0f, 1f));
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
        }
        notice.GameObject.SetActive(false);
    }
}
