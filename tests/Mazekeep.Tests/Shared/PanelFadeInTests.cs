/*
 * Checks the single-panel fade, in and out, by counting frames on a PresentationRig. The
 * constructor hands the behaviour a hidden banner, both as the object to show or hide and as the
 * group whose alpha changes. Tests start a fade, step frames and compare alpha, including when a
 * second fade interrupts the first or the panel is missing.
 */
using Mazekeep.Engine.UI;
using Mazekeep.Shared.Animations;

namespace Mazekeep.Tests.Shared;

public class PanelFadeInTests
{
    private readonly PresentationRig rig = new();
    private readonly CanvasGroup banner;
    private readonly PanelFadeIn fade;

    public PanelFadeInTests()
    {
        banner = rig.Panel("Panel_Wave", active: false);
        fade = rig.Add<PanelFadeIn>("GameManager");
        fade.panel_Game = banner.GameObject;
        fade.cg = banner;
        rig.Frames(1);
    }

    // Frame 1 ends the 0.01 s wait and starts the clock; every later frame adds 1/60 s.
    [Theory]
    [InlineData(1f, 1, 0f)]
    [InlineData(1f, 31, 0.5f)]
    [InlineData(1f, 55, 0.9f)]
    [InlineData(1f, 62, 1f)]
    [InlineData(0.5f, 16, 0.5f)]
    [InlineData(0.5f, 32, 1f)]
    [InlineData(0f, 1, 1f)]
    public void A_fade_in_follows_the_time_since_its_short_wait(float fadeTime, int frames, float alpha)
    {
        fade.fadeTime = fadeTime;
        fade.StartFadeIn();
        // Panel and alpha are set within the call itself, before any frame runs, so the banner
        // cannot flash at full alpha.
        Assert.True(banner.GameObject.ActiveSelf);
        Assert.Equal(0f, banner.Alpha);

        // Alpha is (frames - 1) / 60 / fadeTime, capped at 1: 31 frames at 1 s give 0.5, and 16
        // frames at 0.5 s give 0.5 too. A fade time of 0 must reach 1 on the first frame.
        rig.Frames(frames);
        Assert.Equal(alpha, banner.Alpha, 2);
    }

    [Fact]
    public void A_fade_in_ends_at_full_alpha_and_stops()
    {
        fade.StartFadeIn();
        // Puts 61/60 s on the clock, just past the default fade, so alpha is capped at exactly 1.
        rig.Frames(62);
        Assert.Equal(1f, banner.Alpha);
        Assert.False(fade.IsFading);
    }

    [Fact]
    public void A_fade_in_started_during_another_starts_again_from_nothing_at_the_same_pace()
    {
        fade.StartFadeIn();
        rig.Frames(31);
        fade.StartFadeIn();
        Assert.Equal(0f, banner.Alpha);

        // Half way again after the same 31 frames; had the first fade kept running, alpha would be
        // further on.
        rig.Frames(31);
        Assert.Equal(0.5f, banner.Alpha, 2);
        rig.Frames(31);
        Assert.Equal(1f, banner.Alpha);
    }

    // second fade started half way through a first one: alpha right after the wait, then at the end
    [Theory]
    [InlineData(nameof(PanelFadeIn.StartFadeIn), nameof(PanelFadeIn.StartFadeOut), 1f, 0f, false)]
    [InlineData(nameof(PanelFadeIn.StartFadeOut), nameof(PanelFadeIn.StartFadeIn), 0f, 1f, true)]
    [InlineData(nameof(PanelFadeIn.StartFadeOut), nameof(PanelFadeIn.MapSceneLoding), 1f, 0f, true)]
    public void A_second_fade_replaces_the_first(string first, string second, float afterWait, float atEnd, bool shownAtEnd)
    {
        // Shown beforehand because a fade-out does not activate a hidden banner.
        banner.GameObject.SetActive(true);
        Run(first);
        rig.Frames(31);
        Run(second);

        // Ends the short wait only, so alpha is at the second fade's start value, whatever the
        // first one left behind.
        rig.Frames(1);
        Assert.Equal(afterWait, banner.Alpha);
        rig.Seconds(2f);
        Assert.Equal(atEnd, banner.Alpha);
        // StartFadeOut hides the banner at the end, while MapSceneLoding also ends at alpha 0 but
        // leaves it active.
        Assert.Equal(shownAtEnd, banner.GameObject.ActiveSelf);
    }

    [Fact]
    public void Fading_out_a_hidden_banner_leaves_it_hidden_without_complaint()
    {
        fade.StartFadeOut();
        rig.Seconds(1.5f);
        Assert.False(banner.GameObject.ActiveSelf);
        Assert.Equal(0f, banner.Alpha);
        Assert.False(rig.LoggedAboveInfo);
    }

    [Fact]
    public void A_fade_without_its_panel_is_logged_and_skipped()
    {
        // Without a panel the call must not throw; the log entry is the only sign of it.
        fade.panel_Game = null;
        fade.StartFadeIn();
        rig.Frames(5);
        Assert.True(rig.Engine.Log.Contains("has no panel or group to fade"));
    }

    /// <summary>
    /// Attribute arguments cannot hold delegates, so rows name the method; an unknown name throws
    /// rather than letting the row pass untested.
    /// </summary>
    private void Run(string operation)
    {
        switch (operation)
        {
            case nameof(PanelFadeIn.StartFadeIn): fade.StartFadeIn(); break;
            case nameof(PanelFadeIn.StartFadeOut): fade.StartFadeOut(); break;
            case nameof(PanelFadeIn.MapSceneLoding): fade.MapSceneLoding(); break;
            default: throw new ArgumentOutOfRangeException(nameof(operation), operation, null);
        }
    }
}
