/*
 * Drives the tween shortcuts for text, images, canvas groups and transforms through a real engine
 * and reads the results from the components themselves. Each test builds its own engine and label,
 * starts tweens, calls Tick to let them step, and then compares the final values without a
 * tolerance. The engine is set to rethrow exceptions, so a failure inside a tween fails the test.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Tweening;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.Tweening;

public class TweenShortcutTests
{
    private static (GameEngine Engine, RectTransform Rect) Setup()
    {
        var engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = new Log { WriteToConsole = false } });
        var rect = UiObjects.CreateChild(UiObjects.CreateCanvas(engine, "Canvas"), "Label");
        return (engine, rect);
    }

    [Fact]
    public void Typed_text_reveals_letters_over_time_without_cutting_a_tag()
    {
        var (engine, rect) = Setup();
        var text = rect.GameObject.AddComponent<Text>();
        const string line = "<color=#FF0000>Hello</color> <b>world</b>";
        var tween = text.TweenText(line, 1.1f);
        var seen = new List<int>();

        for (var frame = 0; frame < 80; frame++)
        {
            engine.Tick();
            Assert.Equal(line, text.Value);
            seen.Add(text.VisibleCharacters);
            // Cuts each span to its visible length; joined, the pieces must equal the same number
            // of letters of the plain text, so markup never shows half typed.
            var shown = string.Concat(text.Spans.Select(s => s.Text[..text.VisibleLength(s)]));
            Assert.Equal(text.PlainText[..text.VisibleCharacters], shown);
        }

        Assert.Equal("Hello world", text.PlainText);
        Assert.Equal(seen.OrderBy(v => v), seen);
        // The text has 11 characters, so the counts run from 0 to 11 and no frame may skip one.
        Assert.Equal(Enumerable.Range(0, 12), seen.Distinct());
        Assert.Equal(Color.Red, text.Spans[0].Color);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Fades_and_colour_tweens_land_on_their_targets_from_the_value_at_start()
    {
        var (engine, rect) = Setup();
        var image = rect.GameObject.AddComponent<Image>();
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        var target = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        image.TweenColor(target, 0.5f).SetEase(Ease.Linear);
        group.TweenFade(0f, 0.5f);
        // Changed after the tween was made: the first tick must start from black, with red
        // climbing from 0 toward 0.2.
        image.Color = Color.Black;

        engine.Tick();
        Assert.True(image.Color.R < 0.2f);
        for (var i = 0; i < 40; i++) engine.Tick();

        Assert.Equal(target, image.Color);
        Assert.Equal(0f, group.Alpha);
        image.TweenFade(0.25f, 0f);
        engine.Tick();
        Assert.Equal(target.WithAlpha(0.25f), image.Color);
    }

    [Fact]
    public void Transform_shortcuts_move_and_scale_the_local_transform()
    {
        var (engine, rect) = Setup();
        var transform = rect.Transform;
        transform.LocalPosition = new(1f, 2f, 3f);
        transform.TweenLocalX(-4f, 0.2f);
        transform.TweenLocalY(9f, 0.2f);
        rect.TweenScale(1.5f, 0.2f);

        for (var i = 0; i < 15; i++) engine.Tick();

        // Two tweens share one position, so each must write its own axis and leave z at 3.
        Assert.Equal(new(-4f, 9f, 3f), transform.LocalPosition);
        Assert.Equal(new(1.5f, 1.5f, 1f), transform.LocalScale);
        Assert.Equal(0, engine.Tweens.ActiveCount);
        transform.TweenLocalX(0f, 1f);
        Assert.Equal(1, engine.Tweens.Kill(transform));
    }
}
