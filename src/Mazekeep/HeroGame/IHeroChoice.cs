namespace Mazekeep.HeroGame;

/// <summary>The picks of the older menus' launcher, one per hero, as the hero carousel calls them.</summary>
public interface IHeroChoice
{
    void ChoiceSua();
    void ChoiceRai();
    void ChoiceLin();
    void ChoiceSiu();
    void ChoiceLyu();
    void ChoiceRes();
}
