namespace Mazekeep.Content;

/// <summary>
/// A hunting boss the player may call between waves, once per battle. Gold is the amount handed to the reward
/// path, which applies the mode's multiplier.
/// </summary>
public sealed record HuntingBoss(int Number, int Gold, int ExtraLives)
{
    public int MonsterIndex => MonsterTemplateNames.FirstHuntingBoss - 1 + Number;

    public string TemplateName => MonsterTemplateNames.ForIndex(MonsterIndex);

    /// <summary>Index of this boss's call button.</summary>
    public int ButtonIndex => Number - 1;
}
