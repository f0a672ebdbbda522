namespace Forecourt.Game;

/// <summary>The office's level, and the purchase of levels and decoration.</summary>
public static class OfficeManagement
{
    public const int MaxLevel = 2;

    private const string LevelKey = "OfficeUpgradedLevel";

    private static readonly PerRun<Action?> Upgraded = new(() => null);

    public static event Action OnOfficeUpgraded { add => Upgraded.Value += value; remove => Upgraded.Value -= value; }

    public static int GetOfficeUpgradedLevel() => SavedValues.GetInt(LevelKey, min: 0, max: MaxLevel);

    public static int GetUpgradePrice(int level) => level switch
    {
        1 => 60_000,
        2 => 300_000,
        _ => 0,
    };

    /// <summary>The top level can be bought without the one before it.</summary>
    public static void UpgradeOffice(int level)
    {
        if (GetOfficeUpgradedLevel() < MaxLevel && TryBuy(GetUpgradePrice(level), () => StoreLevel(level)))
            Upgraded.Value?.Invoke();
    }

    public static bool IsMaterialBought(string key, int number) => SavedValues.GetBool(MaterialKey(key, number));

    public static void BuyMaterial(string key, int number, int price, Action? onBought = null)
    {
        if (TryBuy(price, () => SavedValues.Set(MaterialKey(key, number), true)))
            onBought?.Invoke();
    }

    // A write that is tried again late must not undo a higher level bought since.
    private static bool StoreLevel(int level) => SavedValues.Set(LevelKey, Math.Max(level, GetOfficeUpgradedLevel()));

    private static string MaterialKey(string key, int number) => FormattableString.Invariant($"{key}{number}");

    private static bool TryBuy(int price, Func<bool> storeGoods)
    {
        if (PlayerData.playerData.Money < price)
            return false;
        PlayerData.PayFor(price, storeGoods);
        return true;
    }
}
