using System.Globalization;
using Mazekeep.Content;

namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>A hero placed reports its slot as 6..10, a hero sold as 1..5.</summary>
    public const int HeroPlacedCode = 5;

    /// <summary>
    /// Whether the change named by <paramref name="hunterType"/> and <paramref name="value_Ptn"/> fits this tower:
    /// only the base type of a class takes one of its professions or its hero, and only a profession or hero of
    /// that class that has not gone beyond may go beyond.
    /// </summary>
    public bool CanChangeForm(int hunterType, int value_Ptn)
    {
        var cls = HunterForms.ClassOfCode(hunterType);
        if (cls < 0 || IsBarracks || HunterForms.ClassOf(projectileNum) != cls) return false;
        var form = HunterForms.FormOf(projectileNum);
        if (HunterForms.IsClassChangeCode(hunterType))
            return form == HunterForms.Base && !pro && !beyond && value_Ptn is >= 1 and <= HunterForms.Hero;
        return form != HunterForms.Base && !beyond;
    }

    /// <summary>Class change or going beyond, bought in battle. False, and nothing changed, when it does not fit.</summary>
    public bool HunterUp(int HunterType, int value_Ptn) => ChangeForm(HunterType, value_Ptn, replay: false);

    /// <summary>The same change replayed from a saved battle: no hero slot, no saved record.</summary>
    public bool HunterUp2(int HunterType, int value_Ptn) => ChangeForm(HunterType, value_Ptn, replay: true);

    private bool ChangeForm(int hunterType, int ptn, bool replay)
    {
        if (!CanChangeForm(hunterType, ptn))
        {
            Log.Warning($"Tower '{Name}' of type {projectileNum} cannot take change {hunterType}, {ptn}");
            return false;
        }
        value_HunterType = hunterType;
        FalseHunter();
        if (HunterForms.IsClassChangeCode(hunterType))
        {
            projectileNum = HunterForms.TypeOf(HunterForms.ClassOfCode(hunterType), ptn);
            TakeProfession(replay);
            ApplyBecomingSkills();
            pro = true;
        }
        else
        {
            GoBeyond();
            beyond = true;
        }
        Projectile = projectileType + projectileNum.ToString(CultureInfo.InvariantCulture);
        RangeSet();
        ApplyRangeSkills();
        SkillSet();
        ShowForm(projectileNum, beyond);
        if (replay) return true;
        SaveHunterDetail();
        ShowGrowth(HunterForms.IsClassChangeCode(hunterType) ? GrowthKind.ClassChange : GrowthKind.Beyond);
        return true;
    }

    private void TakeProfession(bool replay)
    {
        const string own = TowerSkillNames.Profession;
        switch (projectileNum)
        {
            case 6: GainStats(50f, 10f); PurcentAs(50f, own); break;
            case 7: GainStats(50f, 10f); PurcentAs(100f, own); break;
            case 8: GainStats(50f, 10f); PurcentAs(50f, own); break;
            case 9: GainStats(200f, 20f); attackCooldown += 3f; break;
            case 10: GainStats(0f, 20f); PurcentAs(100f, own); break;
            case 11: GainStats(0f, 20f); PurcentAs(100f, own); break;
            case 12: GainStats(200f, 20f); PurcentAs(50f, own); break;
            case 13: GainStats(200f, 0f); PurcentAs(100f, own); break;
            case 14: PurcentAs(50f, own); elementType = Element.Magic_ice; break;
            case 15: GainStats(50f, 0f); PurcentAs(50f, own); elementType = Element.Magic_ice; break;
            case 16: GainStats(150f, 0f); PurcentAs(25f, own); elementType = Element.Magic_fire; break;
            case 17: GainStats(-50f, 0f); PurcentAs(25f, own); BuffAS(); break;
            case 19: GainStats(-100f, 0f); elementType = Element.Rogue; break;
            case 20: GainStats(800f, 0f); elementType = Element.Joker; break;
            case 21: GainStats(100f, 30f); PurcentAs(100f, own); break;
            case 22:
                GainStats(0f, 30f);
                PurcentAs(100f, own);
                if (replay) projectileSpeed += 10f;
                break;
            case 23: GainStats(100f, 30f); PurcentAs(100f, own); break;
            case 24: GainStats(0f, 20f); break;
            case 25: GainStats(100f, 30f); elementType = Element.IS; break;
        }
        if (!replay && HunterForms.IsHero(projectileNum))
            BoardOrController?.HeroSetCheck2(HeroPlacedCode + TowerTypes.HeroSlot(projectileNum));
    }

    /// <summary>Going beyond: the profession's or hero's last upgrade, by its current type.</summary>
    private void GoBeyond()
    {
        const string own = TowerSkillNames.Beyond;
        switch (projectileNum)
        {
            case 6: PurcentAs(50f, own); break;
            case 7: PurcentAs(100f, own); damage += 200f; break;
            case 8: PurcentAs(50f, own); damage += 200f; break;
            case 21: damage += 200f; PurcentAs(50f, own); break;
            // The wider range of the first profession comes from the range of its beyond form.
            case 9: damage += 500f; break;
            case 12: PurcentAT(50f, own); break;
            case 13: PurcentAs(100f, own); break;
            case 14: elementType = Element.Magic_dual; break;
            case 23: PurcentAT(50f, own); PurcentAs(100f, own); break;
            case 15: PurcentAs(100f, own); break;
            case 16: PurcentAT(50f, own); break;
            case 17: BuffAt(); break;
            case 24: PurcentAT(100f, own); PurcentAs(100f, own); elementType = Element.Mir; break;
            case 18: PurcentAs(50f, own); break;
            case 19: elementType = Element.Rogue2; break;
            case 20: PurcentAs(100f, own); break;
            case 25: damage += 100f; PurcentAs(100f, own); break;
        }
    }

    private void GainStats(float damageGain, float penetrationGain)
    {
        damage += damageGain;
        penetration += penetrationGain;
    }

    /// <summary>Shows this tower's figure in the look of <paramref name="type"/>, with the beyond badge when asked.</summary>
    public void ShowForm(int type, bool withBeyond)
    {
        var figure = TowerSet ?? figureNormal;
        if (figure is null)
        {
            Log.Warning($"Tower '{Name}' has no figure to show");
            return;
        }
        TowerSet = figure;
        figure.SetActive(true);
        var look = figure.GetComponent<ITowerFigure>() ?? figure.AddComponent<TowerFigure>();
        look.ShowForm(type, withBeyond);
        formShown = true;
    }

    // Set once a change has turned the figure into another look; a tower taken again from the pool turns it back.
    private bool formShown;

    /// <summary>The figure of the normal form, as a freshly placed tower shows it.</summary>
    private void ShowNormalForm()
    {
        if (figureNormal is null) return;
        TowerSet = figureNormal;
        if (formShown) ShowForm(projectileNum, withBeyond: false);
        else figureNormal.SetActive(true);
    }

    /// <summary>Hides the tower's figure.</summary>
    public void FalseHunter()
    {
        figureNormal?.SetActive(false);
        TowerSet?.SetActive(false);
    }
}
