namespace Mazekeep.Content;

/// <summary>One monster to take from the pool and spawn.</summary>
public readonly record struct SpawnOrder(int MonsterIndex)
{
    public string TemplateName => MonsterTemplateNames.ForIndex(MonsterIndex);
}
