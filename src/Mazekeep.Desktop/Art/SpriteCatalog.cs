namespace Mazekeep.Desktop.Art;

/// <summary>Every sprite the game paints at start-up. A new family is one more file and one more line here.</summary>
public static class SpriteCatalog
{
    public static IEnumerable<SpriteDefinition> All() =>
        UiSprites.All()
            .Concat(IconSprites.All())
            .Concat(HudSprites.All())
            .Concat(UnitPanelSprites.All())
            .Concat(GuideSprites.All())
            .Concat(MenuSprites.All())
            .Concat(MenuTabSprites.All())
            .Concat(MenuMarkSprites.All())
            .Concat(MapPreviewSprites.All())
            .Concat(GroundTiles.All())
            .Concat(MapSprites.All())
            .Concat(MonsterSprites.All())
            .Concat(HunterSprites.All())
            .Concat(SoldierSprites.All());
}
