namespace Blackjack.Game.Panels;

/// <summary>The text keys of the pop-ups' fixed labels; every language file holds them.</summary>
public static class PanelTextKeys
{
    public const string QUIT_TITLE = "quit_title";
    public const string QUIT_MESSAGE = "quit_message";
    public const string QUIT_YES = "quit_yes";
    public const string QUIT_NO = "quit_no";
    public const string QUIT_STAKE_LOST = "quit_stake_lost";
    public const string LEVEL_UP_TITLE = "level_up_title";
    public const string LEVEL_UP_CLAIM = "level_up_claim";
    public const string LEVEL_UP_WATCH = "level_up_watch";
    public const string SHOP_TITLE = "shop_title";
    public const string SHOP_BUY = "shop_buy";
    public const string SHOP_FREE_OFFER = "shop_free_offer";
    public const string SHOP_WATCH = "shop_watch";
    public const string SHOP_NO_ADS_LEGEND = "shop_no_ads_legend";
    public const string FREE_CHIPS_TITLE = "free_chips_title";
    public const string FREE_CHIPS_MESSAGE = "free_chips_message";
    public const string AD_PROMO_TITLE = "ad_promo_title";

    /// <summary>Under a casino the player has already unlocked, in place of its unlock level.</summary>
    public const string AD_PROMO_OPEN = "ad_promo_open";

    /// <summary>Under a rewarded advert's countdown: its close button forfeits the reward.</summary>
    public const string AD_CLOSE_NO_REWARD = "ad_close_no_reward";

    /// <summary>In the purchase confirmation of a pack that switches interstitial adverts off.</summary>
    public const string STORE_CONFIRM_NO_ADS = "store_confirm_no_ads";

    /// <summary>Under a pack's chips: what else it gives (the bonus over the smallest pack, no adverts); two are formats.</summary>
    public const string SHOP_PACK_CHIPS_ONLY = "shop_pack_chips_only";
    public const string SHOP_PACK_BONUS = "shop_pack_bonus";
    public const string SHOP_PACK_BONUS_NO_ADS = "shop_pack_bonus_no_ads";
    public const string SHOP_PACK_NO_ADS = "shop_pack_no_ads";

    /// <summary>The names of the coin packs, smallest first, in the order of the store's catalogue.</summary>
    public static IReadOnlyList<string> ShopPacks { get; } =
        ["shop_pack_1", "shop_pack_2", "shop_pack_3", "shop_pack_4", "shop_pack_5", "shop_pack_6"];

    /// <summary>The fixed labels (no formats).</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        QUIT_TITLE, QUIT_MESSAGE, QUIT_STAKE_LOST, QUIT_YES, QUIT_NO, LEVEL_UP_TITLE, LEVEL_UP_CLAIM, LEVEL_UP_WATCH,
        SHOP_TITLE, SHOP_BUY, SHOP_FREE_OFFER, SHOP_WATCH, SHOP_NO_ADS_LEGEND, .. ShopPacks,
        FREE_CHIPS_TITLE, FREE_CHIPS_MESSAGE, AD_PROMO_TITLE, AD_PROMO_OPEN, AD_CLOSE_NO_REWARD, STORE_CONFIRM_NO_ADS,
    ];

    /// <summary>The name of the pack at a place of the catalogue (0 = the smallest); the largest name past the end.</summary>
    public static string ShopPack(int index) => ShopPacks[Math.Clamp(index, 0, ShopPacks.Count - 1)];
}
