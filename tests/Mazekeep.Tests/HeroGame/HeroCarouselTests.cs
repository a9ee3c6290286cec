/*
 * Drives the swipe component in a small headless scene and checks snapping, highlighting and the
 * choice of a hero. Carousel builds the scene, Frames feeds pointer input and ticks the engine,
 * and Picks records which choice callbacks the component makes. Two theories test the arithmetic
 * in CarouselSnap directly. Hero purchases are read from the engine's preferences, so a test sets
 * them before or during the run.
 */
using System.Numerics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;
using Mazekeep.HeroGame;
using Mazekeep.Profile;
using Mazekeep.Shared.Geometry;
using Mazekeep.Shared.Ui;

namespace Mazekeep.Tests.HeroGame;

public class HeroCarouselTests
{
    /// <summary>
    /// Keeps the calls in order, so a test sees a repeated or missing callback as well as a wrong
    /// one.
    /// </summary>
    private sealed class Picks : IHeroChoice
    {
        public readonly List<string> Made = new();
        public void ChoiceSua() => Made.Add("Sua");
        public void ChoiceRai() => Made.Add("Rai");
        public void ChoiceLin() => Made.Add("Lin");
        public void ChoiceSiu() => Made.Add("Siu");
        public void ChoiceLyu() => Made.Add("Lyu");
        public void ChoiceRes() => Made.Add("Res");
    }

    /// <summary>A 600-wide scroll view over a row of 300-wide entries, with a picture row beside it.</summary>
    private sealed class Carousel
    {
        public Carousel(int entries, params (string Key, int Value)[] prefs)
        {
            Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
            Engine.Screen.Width = 1920;
            Engine.Screen.Height = 1080;
            foreach (var (key, value) in prefs) Engine.Prefs.SetInt(key, value);
            var canvas = UiFactory.Canvas(Engine, "Canvas").GameObject;
            var view = UiFactory.Rect(canvas, "View", UiAnchor.Center, Vector2.Zero, new Vector2(600f, 300f));
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Vertical = false;
            // The extra 300 makes the content wider than the 600-wide view by 300 x (entries - 1),
            // one entry width per snap step. With 6 entries the surplus is 1500, and position 0.6
            // is an offset of 900, the left edge of entry 3. With one entry there is nothing to
            // scroll.
            var content = UiFactory.Rect(view.GameObject, "Content", UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f * entries + 300f, 300f));
            Scroll.Content = content;
            var pictures = UiFactory.Rect(canvas, "Pictures", UiAnchor.Top, Vector2.Zero, new Vector2(600f, 100f));
            for (var i = 0; i < entries; i++)
            {
                // Entries and pictures are created in the same order, because both are looked up
                // by child index.
                UiFactory.Rect(content.GameObject, $"Hero_{i}", UiAnchor.TopLeft, new Vector2(300f * i, 0f), new Vector2(300f, 300f));
                UiFactory.Image(UiFactory.Rect(pictures.GameObject, $"Picture_{i}", UiAnchor.TopLeft, Vector2.Zero, new Vector2(90f, 90f)), null, Color.White);
            }
            Label = UiFactory.Label(UiFactory.Rect(canvas, "ChoiceSelect", UiAnchor.Bottom, Vector2.Zero, new Vector2(600f, 100f)), "", 40f, Color.White);
            Swipe = content.GameObject.AddComponent<swipe>();
            // The references are set before the first Tick, so the component has them when its
            // first frame runs.
            Swipe.scrollbar = Scroll;
            Swipe.imageContent = pictures.Transform;
            Swipe.ChoiceSelect = Label;
            Swipe.characterSet = Choices;
            Engine.Tick();
        }

        public GameEngine Engine { get; }
        public ScrollRect Scroll { get; }
        public swipe Swipe { get; }
        public Text Label { get; }
        public Picks Choices { get; } = new();

        public Transform Entry(int i) => Swipe.Transform.GetChild(i);

        public void Frames(int count, bool held = false)
        {
            for (var i = 0; i < count; i++)
            {
                // The pointer stays near a screen corner, away from the centred list, so holding
                // it does not press an entry. Input is submitted again for each frame.
                Engine.Input.Submit(new InputState { PointerPosition = new Vector2(5f, 5f), PointerHeld = held });
                Engine.Tick();
            }
        }
    }

    [Fact]
    public void A_carousel_of_one_entry_selects_it_without_dividing_by_zero()
    {
        var one = new Carousel(1);
        one.Swipe.WhichBtnClicked(one.Entry(0).GameObject);
        // Enough frames for the movement to settle.
        one.Frames(90);
        // A spacing of 1 / (count - 1) has no value for one entry, so its only snap point must be
        // 0.
        Assert.Equal(new[] { 0f }, one.Swipe.pos);
        Assert.Equal(0f, one.Swipe.scroll_pos);
        Assert.True(float.IsFinite(one.Scroll.NormalizedPosition.X));
        Assert.Equal("현재 선택된 헌터\n수아", one.Label.Value);
        // One call after 90 frames: the choice is reported when it changes, not on each frame.
        Assert.Equal(["Sua"], one.Choices.Made);
        Assert.Equal(1f, one.Entry(0).LocalScale.X, 3);
    }

    /// <summary>
    /// The point is index / (count - 1), so entry 3 of 6 lies at 3 / 5 = 0.6. A single entry lies
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(0, 6, 0f)]
    [InlineData(3, 6, 0.6f)]
    [InlineData(5, 6, 1f)]
    [InlineData(1, 2, 1f)]
    public void Snap_points_spread_evenly_from_zero_to_one(int index, int count, float point) =>
        Assert.Equal(point, CarouselSnap.Point(index, count), 5);

    /// <summary>
    /// With 6 entries the points are 0.2 apart: 0.33 is nearer to 0.4 (entry 2), 0.29 nearer to 0.2
    /// (entry 1). Positions beyond either end give the end entry, and NaN gives entry 0.
    /// </summary>
    [Theory]
    [InlineData(0.33f, 6, 2)]
    [InlineData(0.29f, 6, 1)]
    [InlineData(1.4f, 6, 5)]
    [InlineData(-0.3f, 6, 0)]
    [InlineData(0.7f, 1, 0)]
    [InlineData(float.NaN, 6, 0)]
    public void The_selected_entry_is_the_one_whose_snap_point_is_nearest(float scroll, int count, int entry) =>
        Assert.Equal(entry, CarouselSnap.Nearest(scroll, count));

    [Fact]
    public void Let_go_between_two_entries_the_list_snaps_to_the_nearer_and_lights_it_up()
    {
        // Lin, entry 2, must be bought, or the label would ask for the purchase instead of naming
        // her.
        var six = new Carousel(6, (HeroGameKeys.BuyLin.Name, 1));
        six.Scroll.NormalizedPosition = new Vector2(0.33f, 0f);
        // One held frame followed by released ones imitates letting go of a drag; the snap follows
        // the release.
        six.Frames(1, held: true);
        six.Frames(120);
        Assert.Equal(0.4f, six.Scroll.NormalizedPosition.X, 3);
        Assert.Equal("현재 선택된 헌터\n린", six.Label.Value);
        Assert.Equal(1f, six.Entry(2).LocalScale.X, 3);
        Assert.Equal(0.8f, six.Entry(4).LocalScale.X, 3);
        var pictures = six.Swipe.imageContent!;
        // The chosen picture grows to 1.2 and takes colors[1]; a picture not chosen has colors[0].
        Assert.Equal(1.2f, pictures.GetChild(2).LocalScale.X, 3);
        Assert.Equal(six.Swipe.colors[1], pictures.GetChild(2).GameObject.GetComponent<Image>()!.Color);
        Assert.Equal(six.Swipe.colors[0], pictures.GetChild(0).GameObject.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void A_hero_not_bought_asks_for_the_purchase_and_keeps_the_previous_pick_until_bought()
    {
        var six = new Carousel(6, (HeroGameKeys.BuyRai.Name, 1));
        six.Swipe.WhichBtnClicked(six.Entry(1).GameObject);
        six.Frames(90);
        Assert.Equal("현재 선택된 헌터\n라이", six.Label.Value);
        six.Swipe.WhichBtnClicked(six.Entry(3).GameObject);
        six.Frames(90);
        // The list still moves to the hero that is not bought; only the pick is held back.
        Assert.Equal(0.6f, six.Scroll.NormalizedPosition.X, 2);
        Assert.Equal("구매가 필요한 헌터입니다", six.Label.Value);
        // Sua comes first although nobody clicked her and no purchase was stored: entry 0 is
        // picked at the start. Siu is absent until bought.
        Assert.Equal(["Sua", "Rai"], six.Choices.Made);
        six.Engine.Prefs.SetInt(HeroGameKeys.BuySiu.Name, 1);
        // A single frame is enough, so the purchase is noticed without another click or scroll.
        six.Frames(1);
        Assert.Equal("현재 선택된 헌터\n시우", six.Label.Value);
        Assert.Equal(["Sua", "Rai", "Siu"], six.Choices.Made);
    }
}
