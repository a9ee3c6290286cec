/*
 * Tests the wave panels (28 monster notices, the start confirmation, the spawn counter, the second
 * wave label and the banner) on a HUD without a running battle. The nested Rig builds the HUD
 * first and hangs the panels on it, since they share its wave button and banner object. Tests
 * switch cards on by hand, tick the engine and then click or raycast through HudFixture. Texts and
 * art are checked against the translations and the monster table, in each language where wording
 * matters. The tree search at the end serves the tests that look for components below a card.
 */
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using Mazekeep.Battle.Hud;
using Mazekeep.Content;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Battle.Hud;

/// <summary>
/// Each test makes its own Rig, so a card opened or a listener added in one cannot leak into the
/// next.
/// </summary>
public class WavePanelsTests
{
    /// <summary>The battle HUD with the wave panels added, as the battle scene builds it.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// HudFixture has already ticked once for the HUD; the second tick takes in the panels
        /// added after it.
        /// </summary>
        public Rig(int width = 1280, int height = 720, string language = Localizer.DefaultLanguage)
        {
            Game = new HudFixture(width, height, language);
            Panels = WavePanelsBuilder.Build(Game.Canvas, Game.Engine.Localization, Game.Hud);
            Game.Engine.Tick();
        }

        public HudFixture Game { get; }
        public WavePanels Panels { get; }

        /// <summary>
        /// A label or picture inside the control counts as the control, while anything lying over
        /// it makes this false.
        /// </summary>
        public bool TakesClickAtCentre(Component control) =>
            HudFixture.IsSelfOrBelow(Game.HitAt(Game.CentreOf(control)), control.GameObject);
    }

    /// <summary>
    /// Anchored at both ends, so monster/12/walk0 matches with 12 captured, but monster/12/walk1
    /// does not.
    /// </summary>
    private static readonly Regex MonsterPicture = new(@"^monster/(\d+)/walk0$", RegexOptions.CultureInvariant);

    /// <summary>The monsters each notice shows: 0..20 the creature of that number, then the bosses in the wave order.</summary>
    public static TheoryData<int, int[]> NoticeMonsters()
    {
        // Gives 21 creature notices and 7 boss notices, together the 28 slots of Panel_MonsterEx.
        // Notice 24 is the one with several monsters.
        var data = new TheoryData<int, int[]>();
        for (var n = 0; n <= 20; n++) data.Add(n, new[] { n });
        data.Add(21, new[] { 50 });
        data.Add(22, new[] { 51 });
        data.Add(23, new[] { 52 });
        data.Add(24, new[] { 50, 51, 52, 53 });
        data.Add(25, new[] { 54 });
        data.Add(26, new[] { 55 });
        data.Add(27, new[] { 56 });
        return data;
    }

    public static TheoryData<string> LanguageNames() => new(Localizer.Languages);

    [Fact]
    public void Every_reference_is_set_and_sits_where_the_wave_code_expects_it()
    {
        var rig = new Rig();
        var panels = rig.Panels;
        var hud = rig.Game.Hud;
        // Walking the public fields by reflection means a field added to WavePanels is checked
        // without touching this test. Arrays are also checked item by item, since a filled array
        // can still hold null slots.
        foreach (var field in typeof(WavePanels).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(panels);
            Assert.True(value is not null, $"{field.Name} is not set");
            if (value is Array items) Assert.All(items.Cast<object?>(), item => Assert.NotNull(item));
        }

        Assert.Equal(28, panels.Panel_MonsterEx.Length);
        // The length alone would not notice one card put into two slots.
        Assert.Equal(28, panels.Panel_MonsterEx.Distinct().Count());
        Assert.Equal(28, panels.Button_MonsterExClose.Length);
        // Close button n must belong to notice n, because the two arrays are matched by index
        // alone.
        for (var n = 0; n < 28; n++)
            Assert.True(HudFixture.IsSelfOrBelow(panels.Button_MonsterExClose[n].GameObject, panels.Panel_MonsterEx[n]), $"close {n} is not on notice {n}");
        foreach (var control in new Component[] { panels.Button_WarningStart, panels.Button_WarningCancel, panels.Toggle_DontAsk })
            Assert.True(HudFixture.IsSelfOrBelow(control.GameObject, panels.Panel_Warning), control.GameObject.Name);
        Assert.Equal("Panel_Warning", panels.Panel_Warning.Name);
        Assert.Equal("Text_SpawnCount", panels.Text_SpawnCount.GameObject.Name);

        Assert.Equal(2, panels.Activebutton.Length);
        // Slot 0 is the label the HUD already had and slot 1 the one added by the panels; both
        // must sit on the same button.
        Assert.Same(hud.Text_StartWave.GameObject, panels.Activebutton[0]);
        Assert.NotSame(panels.Activebutton[0], panels.Activebutton[1]);
        Assert.True(HudFixture.IsSelfOrBelow(panels.Activebutton[1], hud.Button_StartWave.GameObject), "the second label is off the wave button");

        // The banner works on the HUD's own wave text object and its group, not on a copy, so
        // fading it changes what the HUD shows.
        Assert.Same(hud.WaveTextObject, panels.Banner.GameObject);
        Assert.Same(hud.WaveTextObject, panels.Banner.panel_Game);
        Assert.Same(hud.WaveTextGroup, panels.Banner.cg);
    }

    [Fact]
    public void Cards_start_hidden_and_the_counters_shown()
    {
        var panels = new Rig().Panels;
        Assert.False(panels.Panel_Warning.ActiveInHierarchy);
        Assert.All(panels.Panel_MonsterEx, notice => Assert.False(notice.ActiveInHierarchy, notice.Name));
        Assert.True(panels.Activebutton[0].ActiveInHierarchy);
        Assert.False(panels.Activebutton[1].ActiveInHierarchy);
        Assert.True(panels.Text_SpawnCount.GameObject.ActiveInHierarchy);
        Assert.False(panels.Toggle_DontAsk.IsOn);
    }

    [Theory]
    [MemberData(nameof(NoticeMonsters))]
    public void A_notice_pictures_its_monsters_with_existing_art(int notice, int[] monsters)
    {
        var card = new Rig().Panels.Panel_MonsterEx[notice];
        var pictured = new List<int>();
        foreach (var image in Images(card))
        {
            // Frames, icons and images without a sprite are passed over; only monster art is
            // judged.
            if (image.Sprite is not { } sprite || !sprite.StartsWith("monster/", StringComparison.Ordinal)) continue;
            var match = MonsterPicture.Match(sprite);
            Assert.True(match.Success, $"'{sprite}' is not a monster walk frame");
            var index = int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            // An empty name means the table has no monster at that index.
            Assert.NotEqual("", MonsterTemplateNames.ForIndex(index));
            pictured.Add(index);
        }
        // The order counts too: notice 24 must picture 50, 51, 52, 53 from first to last in the
        // tree.
        Assert.Equal(monsters, pictured);
    }

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void Every_notice_has_a_title_and_text_in_the_language(string language)
    {
        var rig = new Rig(language: language);
        var loc = rig.Game.Engine.Localization;
        // Building the HUD and panels in this language must log nothing but information, so a
        // complaint about a term fails here before the texts are compared.
        Assert.DoesNotContain(rig.Game.Engine.Log.Recent, line => line.Level != LogLevel.Info);
        var titles = new HashSet<string>();
        for (var n = 0; n < 28; n++)
        {
            var card = rig.Panels.Panel_MonsterEx[n];
            var title = Label(card, "Title");
            var text = Label(card, "Text");
            Assert.True(loc.TryTranslate(MonsterNotices.TitleTerm(n), out var expectedTitle), $"notice {n} has no {language} title");
            Assert.True(loc.TryTranslate(MonsterNotices.TextTerm(n), out var expectedText), $"notice {n} has no {language} text");
            Assert.Equal(expectedTitle, title);
            Assert.Equal(expectedText, text);
            // Add returns false for a title already seen, which catches two notices sharing one
            // text in this language.
            Assert.True(titles.Add(title), $"notice {n} repeats the title '{title}'");
        }
        // A label starting with Wave/ would be showing its term instead of a translation.
        Assert.DoesNotContain(rig.Panels.Panel_Warning.GetComponentsInTree<Text>(), t => t.Value.StartsWith("Wave/", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(LanguageNames))]
    public void Every_monster_of_the_template_table_has_a_name(string language)
    {
        var loc = new Rig(language: language).Game.Engine.Localization;
        var unnamed = new List<int>();
        var names = new HashSet<string>();
        // The indexes have gaps, for instance between the creatures and the bosses from 50 on, so
        // those without a template name are skipped.
        for (var index = 0; index <= MonsterTemplateNames.FirstHuntingBoss + MonsterTemplateNames.HuntingBossCount; index++)
        {
            if (MonsterTemplateNames.ForIndex(index) == "") continue;
            // A missing name and a name used twice both land in the list, so the failure shows the
            // indexes to look at.
            if (!loc.TryTranslate(MonsterNotices.NameTerm(index), out var name) || !names.Add(name)) unnamed.Add(index);
        }
        Assert.Empty(unnamed);
        // Guards against the loop skipping monsters: 28 are those of the notices, 0 to 20 and 50
        // to 56, which leaves 6 others.
        Assert.Equal(34, names.Count);
        Assert.DoesNotContain(loc.FindMissing(), m => m.Term.StartsWith("Monster/", StringComparison.Ordinal) || m.Term.StartsWith("Wave/", StringComparison.Ordinal));
    }

    [Fact]
    public void Confirmation_controls_take_clicks_and_cancel_hides_the_card()
    {
        var rig = new Rig();
        var panels = rig.Panels;
        // The card starts hidden, and a hidden control takes no click, so it is shown and ticked
        // before the raycasts.
        panels.Panel_Warning.SetActive(true);
        rig.Game.Engine.Tick();
        foreach (var control in new Selectable[] { panels.Button_WarningStart, panels.Button_WarningCancel, panels.Toggle_DontAsk })
            Assert.True(rig.TakesClickAtCentre(control), control.GameObject.Name);
        // The wave button must stay in reach while the card is open.
        Assert.True(rig.TakesClickAtCentre(rig.Game.Hud.Button_StartWave), "the card covers the wave button");

        var seen = new List<bool>();
        panels.Toggle_DontAsk.OnValueChanged.AddListener(seen.Add);
        rig.Game.Click(panels.Toggle_DontAsk);
        // Comparing the whole list also proves that one click reports one change.
        Assert.Equal(new[] { true }, seen);
        Assert.True(panels.Toggle_DontAsk.Checkmark!.Enabled);

        var started = 0;
        panels.Button_WarningStart.OnClick.AddListener(() => started++);
        // Start is clicked before Cancel because Cancel hides the card and both buttons with it.
        // The test adds no listener to Cancel, so the hiding is wired by the builder.
        rig.Game.Click(panels.Button_WarningStart);
        Assert.Equal(1, started);
        rig.Game.Click(panels.Button_WarningCancel);
        Assert.False(panels.Panel_Warning.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(NoticeMonsters))]
    public void A_shown_notice_takes_its_close_click(int notice, int[] monsters)
    {
        // The data is shared with the picture test, so the monsters must be accepted here though
        // only the notice number is used.
        _ = monsters;
        var rig = new Rig();
        var closes = 0;
        rig.Panels.Button_MonsterExClose[notice].OnClick.AddListener(() => closes++);
        rig.Panels.Panel_MonsterEx[notice].SetActive(true);
        rig.Game.Engine.Tick();
        rig.Game.Click(rig.Panels.Button_MonsterExClose[notice]);
        Assert.Equal(1, closes);
    }

    [Theory]
    [MemberData(nameof(BattleHudLayoutTests.Screens), MemberType = typeof(BattleHudLayoutTests))]
    public void Hidden_cards_and_the_spawn_counter_leave_every_hud_control_in_reach(int width, int height)
    {
        var rig = new Rig(width, height);
        // Names are gathered instead of failing at the first, so one run lists every control out
        // of reach.
        var missed = new List<string>();
        foreach (var obj in rig.Game.ShownObjects())
        {
            if (obj.GetComponent<Selectable>() is not { } control) continue;
            // Controls that start at or below the bottom edge are parked off screen and cannot be
            // clicked: on a canvas 720 high, a Y of 720 is skipped and 719 is checked.
            if (obj.GetComponent<RectTransform>()!.GetCanvasRect().Y >= rig.Game.CanvasSize.Y) continue;
            if (!rig.TakesClickAtCentre(control)) missed.Add(obj.Name);
        }
        Assert.Empty(missed);

        // The box around the text is measured, not the text, because the box is what could cover a
        // neighbour.
        var counter = rig.Panels.Text_SpawnCount.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        foreach (var neighbour in new Component[] { rig.Game.Hud.waveText, rig.Game.Hud.Button_GameSpeed[0], rig.Game.Hud.Button_Pause })
        {
            // A text neighbour is likewise measured by its parent box, a button by its own
            // rectangle.
            var rect = (neighbour is Text ? neighbour.Transform.Parent!.GameObject : neighbour.GameObject).GetComponent<RectTransform>()!.GetCanvasRect();
            Assert.True(counter.Intersect(rect).IsEmpty, $"the spawn counter overlaps {neighbour.GameObject.Name}");
        }
        Assert.InRange(counter.Bottom, 0f, rig.Game.Find("TopBar").GetComponent<RectTransform>()!.GetCanvasRect().Bottom);
    }

    [Fact]
    public void The_wave_button_reads_one_label_at_a_time()
    {
        var rig = new Rig();
        var (start, next) = (rig.Panels.Activebutton[0], rig.Panels.Activebutton[1]);
        Assert.Equal("Start wave", start.GetComponent<Text>()!.Value);
        Assert.Equal("Next wave", next.GetComponent<Text>()!.Value);
        // Equal rectangles keep the label from jumping when one replaces the other.
        Assert.Equal(start.GetComponent<RectTransform>()!.GetCanvasRect(), next.GetComponent<RectTransform>()!.GetCanvasRect());

        // The swap is done by hand, as both objects are plain labels that do not switch each
        // other.
        start.SetActive(false);
        next.SetActive(true);
        var shown = rig.Game.Hud.Button_StartWave.GameObject.GetComponentsInTree<Text>().Where(t => t.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(new[] { "Next wave" }, shown.Select(t => t.Value));
    }

    [Fact]
    public void The_banner_fades_in_when_called_and_out_again()
    {
        var rig = new Rig();
        var hud = rig.Game.Hud;
        rig.Panels.Banner.StartFadeIn();
        Assert.True(hud.WaveTextObject.ActiveInHierarchy);
        // Read before any tick: the object is switched on at once, but still fully transparent.
        Assert.Equal(0f, hud.WaveTextGroup.Alpha);
        // 120 ticks are enough for the fade to end, so the alpha can be compared exactly with 1.
        for (var i = 0; i < 120; i++) rig.Game.Engine.Tick();
        Assert.Equal(1f, hud.WaveTextGroup.Alpha);

        rig.Panels.Banner.StartFadeOut();
        for (var i = 0; i < 120; i++) rig.Game.Engine.Tick();
        // The end of the fade switches the object off, not just its alpha to 0.
        Assert.False(hud.WaveTextObject.ActiveInHierarchy);
        Assert.DoesNotContain(rig.Game.Engine.Log.Recent, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void The_pause_menu_covers_an_open_notice()
    {
        var rig = new Rig();
        rig.Panels.Panel_MonsterEx[0].SetActive(true);
        rig.Game.Hud.pauseUI.SetActive(true);
        rig.Game.Engine.Tick();
        // Both are active, so the hit at the close button tells which is drawn on top; it must
        // belong to the pause menu.
        Assert.True(HudFixture.IsSelfOrBelow(rig.Game.HitAt(rig.Game.CentreOf(rig.Panels.Button_MonsterExClose[0])), rig.Game.Hud.pauseUI));
    }

    private static IEnumerable<Image> Images(GameObject root) => root.GetComponentsInTree<Image>();

    /// <summary>
    /// A missing child and a child without a Text both throw, naming the card, so a misnamed label
    /// is not taken for an empty one.
    /// </summary>
    private static string Label(GameObject card, string name) =>
        card.Transform.Find(name)?.GameObject.GetComponent<Text>()?.Value ?? throw new Xunit.Sdk.XunitException($"{card.Name} has no {name}");
}

/// <summary>
/// Depth-first search over a tree with an explicit stack, for the tests that need components of
/// hidden objects as well.
/// </summary>
internal static class TreeSearch
{
    /// <summary>Every component of the type on the object and below it, shown or not, parents first.</summary>
    public static List<T> GetComponentsInTree<T>(this GameObject root) where T : class
    {
        var found = new List<T>();
        var pending = new Stack<Transform>();
        pending.Push(root.Transform);
        while (pending.Count > 0)
        {
            var node = pending.Pop();
            // One component is taken per object, so a second one of the same type on it would not
            // be listed.
            if (node.GameObject.GetComponent<T>() is { } component) found.Add(component);
            // Pushed last to first, so the first child is popped next and its whole subtree comes
            // before its sister; the picture test relies on this order.
            for (var i = node.ChildCount - 1; i >= 0; i--) pending.Push(node.GetChild(i));
        }
        return found;
    }
}
