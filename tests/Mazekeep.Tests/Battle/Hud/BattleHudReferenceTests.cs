/*
 * Checks that the BattleHud fields are wired to the right scene objects. Reflection lists the
 * public instance fields once, and the tests read them from a newly built HUD, either all in turn
 * or by a name taken from the theory data. Field turns such a name into a field and ObjectOf
 * reduces its value to a GameObject, so fields typed as components and as objects can be compared
 * alike. The remaining tests fix the order of the hunter and hero arrays and the pairs of fields
 * that must lead to the same object.
 */
using System.Reflection;
using Mazekeep.Battle.Hud;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Tests.Battle.Hud;

public class BattleHudReferenceTests
{
    /// <summary>
    /// Only public instance fields are covered, so a reference held in a property or a private
    /// field escapes these checks.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(BattleHud).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>The battle controller's scene references that name one object each.</summary>
    public static readonly TheoryData<string> SingleReferences = new()
    {
        "Buttton_GameSpeed1", "Buttton_GameSpeed2", "Buttton_GameSpeed3", "moneyText", "moneyText1", "moneyText2",
        "livesText", "Wave_text", "waveText", "Text_JamStone", "pauseUI", "LodingTextPanel", "Panel_Load", "slider123",
        "warning_text_Hunter", "Panel_tutorial", "Panel_UnderBar", "Panel_UnderBar_ProFession",
        "Position_HideUnderBar", "Position_ActiveUnderBar", "text_BGM", "text_SFX", "WaveTextObject", "text_Tutorial",
    };

    /// <summary>The array references and how many items each holds.</summary>
    public static readonly TheoryData<string, int> ArrayReferences = new()
    {
        { "Button_Hunter", 5 }, { "Panel_Button_Hunter", 5 }, { "Button_Hero", 5 }, { "Button_Hunting", 6 },
        { "Button_UnderBarActive", 2 }, { "Button_GameSpeed", 3 }, { "Button_Pro", 5 },
    };

    [Fact]
    public void Every_field_is_set_and_every_array_item_too()
    {
        var hud = new HudFixture().Hud;
        foreach (var field in Fields)
        {
            var value = field.GetValue(hud);
            Assert.True(value is not null, $"{field.Name} is not set");
            if (value is Array items)
            {
                // An empty array is rejected separately, since the loop over its items would pass
                // without checking anything.
                Assert.True(items.Length > 0, $"{field.Name} is empty");
                foreach (var item in items) Assert.True(item is not null, $"{field.Name} has an empty item");
            }
        }
    }

    [Theory]
    [MemberData(nameof(SingleReferences))]
    public void A_reference_is_the_object_of_that_name(string name)
    {
        var hud = new HudFixture().Hud;
        var obj = ObjectOf(Field(name).GetValue(hud));
        Assert.Equal(name, obj.Name);
    }

    [Theory]
    [MemberData(nameof(ArrayReferences))]
    public void An_array_reference_holds_distinct_objects(string name, int count)
    {
        var hud = new HudFixture().Hud;
        var items = ((Array)Field(name).GetValue(hud)!).Cast<object>().Select(ObjectOf).ToList();
        Assert.Equal(count, items.Count);
        // Catches one object wired into two slots, which the count alone would let through.
        Assert.Equal(count, items.Distinct().Count());
    }

    [Fact]
    public void Hunter_items_are_named_by_the_class_in_build_order()
    {
        var hud = new HudFixture().Hud;
        for (var i = 0; i < 5; i++)
        {
            var id = HunterClass.BuildOrder[i].Id;
            Assert.Equal($"Button_Hunter_{id}", hud.Button_Hunter[i].GameObject.Name);
            Assert.Equal($"Panel_Button_Hunter_{id}", hud.Panel_Button_Hunter[i].Name);
            // The overlay must be a direct child of the button with the same index, so that it
            // moves and hides with the button it locks.
            Assert.Same(hud.Button_Hunter[i].Transform, hud.Panel_Button_Hunter[i].Transform.Parent);
            // Hero buttons follow HeroOrder and not BuildOrder, so one index can mean different
            // classes in the two arrays: index 1 is the Shooter among hunters and the Magician
            // among heroes.
            Assert.Equal($"Button_Hero_{HunterClass.HeroOrder[i].Id}", hud.Button_Hero[i].GameObject.Name);
        }
        // The literal orders are fixed here because the loop above takes its expected names from
        // the same lists and would not notice a reordering.
        Assert.Equal(new[] { "Archer", "Shooter", "Swordsman", "Magician", "Thief" }, HunterClass.BuildOrder.Select(c => c.Id));
        Assert.Equal(new[] { "Archer", "Magician", "Swordsman", "Shooter", "Thief" }, HunterClass.HeroOrder.Select(c => c.Id));
    }

    [Fact]
    public void The_speed_buttons_are_the_buttons_of_the_speed_objects()
    {
        var hud = new HudFixture().Hud;
        // One field holds the object and the other its button component, so hiding the first must
        // also hide the control the second refers to.
        Assert.Same(hud.Buttton_GameSpeed1, hud.Button_GameSpeed[0].GameObject);
        Assert.Same(hud.Buttton_GameSpeed2, hud.Button_GameSpeed[1].GameObject);
        Assert.Same(hud.Buttton_GameSpeed3, hud.Button_GameSpeed[2].GameObject);
        Assert.Same(hud.Loading.Panel_Load, hud.Panel_Load);
        Assert.Same(hud.Loading.slider123, hud.slider123);
        Assert.Same(hud.LodingTextPanel, hud.LodingTextGroup.GameObject);
        Assert.Same(hud.WaveTextObject, hud.WaveTextGroup.GameObject);
        Assert.Same(hud.Button_StartWave.GameObject, hud.waveBtn.GameObject);
        Assert.Same(hud.Button_Wall.GameObject, hud.Wall_Btn.GameObject);
        Assert.Same(hud.Panel_tutorial, hud.Button_Tutorial.GameObject);
    }

    /// <summary>
    /// An unknown name fails with the field named in the message, which is clearer than a null
    /// reference further on.
    /// </summary>
    private static FieldInfo Field(string name) =>
        Fields.SingleOrDefault(f => f.Name == name) ?? throw new Xunit.Sdk.XunitException($"BattleHud has no field {name}");

    private static GameObject ObjectOf(object? value) => value switch
    {
        GameObject obj => obj,
        Component component => component.GameObject,
        _ => throw new Xunit.Sdk.XunitException($"{value} is neither an object nor a component"),
    };
}
