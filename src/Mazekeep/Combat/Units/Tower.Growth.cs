namespace Mazekeep.Combat.Units;

public sealed partial class Tower
{
    /// <summary>One level-up bought in battle: the type's damage and speed step, saved and shown.</summary>
    public void HunterLevelUp()
    {
        LevelUp(replay: false);
        SaveHunterDetail();
        TextUp();
        ShowGrowth(GrowthKind.LevelUp);
    }

    /// <summary>Name of the pooled burst that marks a hunter's growth.</summary>
    public const string GrowthBurstName = "GrowthBurst";

    /// <summary>Plays the burst of a growth bought in battle over this hunter; a replayed growth shows none.</summary>
    public void ShowGrowth(GrowthKind kind)
    {
        var burst = Pool?.GetObject(GrowthBurstName);
        if (burst is null) return;
        burst.Transform.Position = Transform.Position;
        burst.GetComponent<GrowthBurst>()?.Play(kind);
    }

    /// <summary>One level-up replayed from a saved battle, with the replay's speed step; nothing saved or shown.</summary>
    public void HunterLevelUp2() => LevelUp(replay: true);

    private void LevelUp(bool replay)
    {
        tower_level++;
        var step = HunterLevelStep.Of(projectileNum);
        damage += step.Damage;
        ShortenCooldown(step.Cooldown(replay));
        RevealRangeCircle();
    }

    /// <summary>
    /// Takes a level's step off the cool-down, never below the floor; a cool-down that speed buffs hold under the
    /// floor is left alone, so the buff's release later restores the right value.
    /// </summary>
    private void ShortenCooldown(float step)
    {
        if (attackCooldown <= MinimumCooldown) return;
        attackCooldown = Math.Max(attackCooldown - step, MinimumCooldown);
    }

    private void RevealRangeCircle() => ShowRange(true);

    /// <summary>Updates this hunter's record in the saved battle: level, type and beyond.</summary>
    public void SaveHunterDetail() => BoardOrController?.UpdateUnitLevel(GridPosition, tower_level, projectileNum, beyond);

    /// <summary>Refreshes the unit information panel with this tower.</summary>
    public void TextUp() => ClickPreprefs();
}
