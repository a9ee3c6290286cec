using Mazekeep.Desktop.Art;

namespace Mazekeep.Desktop.Tests.Art;

/// <summary>The full game atlas, built once for every test that inspects it.</summary>
public sealed class AtlasFixture : IDisposable
{
    public AtlasFixture()
    {
        Definitions = SpriteCatalog.All().ToList();
        Atlas = SpriteAtlasBuilder.Build(Definitions);
    }

    public IReadOnlyList<SpriteDefinition> Definitions { get; }
    public SpriteAtlas Atlas { get; }

    public void Dispose() => Atlas.Dispose();
}
