namespace Mazekeep.Profile.Cloud;

/// <summary>The menu's refresh of its balances after the store changed under it; looked up when a download lands,
/// since the cloud copy outlives every menu.</summary>
public interface ICurrencyRefresh
{
    void ChangeCurrency();
}
