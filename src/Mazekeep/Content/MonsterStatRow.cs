namespace Mazekeep.Content;

/// <summary>
/// The numbers of one monster template: health, walking speed in world units per frame, lives taken at the goal
/// (<c>price</c>), kill gold (<c>plusgold</c>), armour in percentage points, armour class, and the damage and
/// seconds between attacks it deals to soldiers.
/// </summary>
public readonly record struct MonsterStatRow(
    int Index,
    float Health,
    float Speed,
    int Price,
    int Plusgold,
    float Armour,
    int BossNum,
    float Damage,
    float AttackCoolDown)
{
    public MonsterTier Tier => MonsterTiers.Of(Index);
}
