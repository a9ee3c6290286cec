/*
 * Restores bought skills from preferences and records new purchases there. Start puts the built-in
 * skill in slot 0, shows the button of each skill stored as 1, then wires the clicks, which open
 * the panel. PurchaseSkill marks, stores and saves a skill, so a later Start finds it.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Engine.UI;
using Mazekeep.Profile;

namespace Mazekeep.Menu;

#pragma warning disable CS8981 // the screen's scripts bind to this name as it is
/// <summary>The tutorial's skill screen: bought skills show their buttons, and a purchase is remembered by name.</summary>
public sealed class tutorial : Behaviour
#pragma warning restore CS8981
{
    /// <summary>
    /// Shared template; Start adds a copy, because IsPurchased is mutable and would otherwise carry
    /// over between screens.
    /// </summary>
    public static readonly Skill FirstSkill = new(HeroGameKeys.Skill_1.Name, 0, 1);

    public Button?[] Button_Skill = Array.Empty<Button?>();
    public List<Skill> skills = new();
    public GameObject? panel;

    protected override void Start()
    {
        // The first skill goes in before the buttons are shown, so a skill bought in an earlier run shows again.
        var first = FirstSkill with { };
        if (skills.Count == 0) skills.Add(first);
        else skills[0] = first;
        foreach (var skill in skills)
            if (Prefs.Read(skill.Key) == 1) ShowButton(skill.Num);
        for (var i = 0; i < Button_Skill.Length; i++)
        {
            // Each listener needs its own copy: the loop variable is shared and would equal
            // Button_Skill.Length by the time of a click.
            var index = i;
            Button_Skill[i]?.OnClick.AddListener(() => OnSkillButtonClick(index));
        }
    }

    public void OnSkillButtonClick(int index) => ShowPanel();

    /// <summary>
    /// The index is a position in skills, whereas ShowButton takes the skill's Num.
    /// </summary>
    public void PurchaseSkill(int index)
    {
        if (index < 0 || index >= skills.Count)
        {
            Log.Warning($"tutorial: no skill {index} to purchase (have {skills.Count})");
            return;
        }
        var skill = skills[index];
        skill.IsPurchased = true;
        Prefs.Write(skill.Key, 1);
        Prefs.Save();
        ShowPanel();
    }

    private void ShowButton(int num)
    {
        // Num comes from the skill data, so it may lie outside the array or name an empty or
        // destroyed button.
        if (num < 0 || num >= Button_Skill.Length || !Button_Skill[num].IsAlive())
        {
            Log.Warning($"tutorial: no skill button {num}");
            return;
        }
        Button_Skill[num]!.GameObject.SetActive(true);
    }

    private void ShowPanel()
    {
        if (panel.IsAlive()) panel!.SetActive(true);
    }
}
