using Mazekeep.Engine.Storage;
using Mazekeep.Profile;


namespace Mazekeep.HeroGame;

/// <summary>The heroes of the carousel in entry order: the text shown, the key that says it was bought (none for
/// the first hero, who is always there) and the pick.</summary>
public static class CarouselHeroes
{
    public const string NotBoughtText = "구매가 필요한 헌터입니다";

    public readonly record struct Hero(string Text, PrefKey<int>? Bought, Action<IHeroChoice> Choose);

    public static readonly IReadOnlyList<Hero> All = new Hero[]
    {
        new("현재 선택된 헌터\n수아", null, c => c.ChoiceSua()),
        new("현재 선택된 헌터\n라이", HeroGameKeys.BuyRai, c => c.ChoiceRai()),
        new("현재 선택된 헌터\n린", HeroGameKeys.BuyLin, c => c.ChoiceLin()),
        new("현재 선택된 헌터\n시우", HeroGameKeys.BuySiu, c => c.ChoiceSiu()),
        new("현재 선택된 헌터\n류", HeroGameKeys.BuyLyu, c => c.ChoiceLyu()),
        new("현재 선택된 헌터\n레스로나", HeroGameKeys.BuyResRona, c => c.ChoiceRes()),
    };
}
