/*
 * Fills a dictionary of coin packs, keyed by product identifier, when the model is initialised,
 * and exposes it through a read-only interface.
 */
using Blackjack.Framework;

namespace Blackjack.Logic.Models;

public sealed class IAPProductModel : AbstractModel, IIAPProductModel
{
    public const string PRODUCT_ID_1 = "com.corvane.blackjack_coins_3";
    public const string PRODUCT_ID_2 = "com.corvane.blackjack_coins_5";
    public const string PRODUCT_ID_3 = "com.corvane.blackjack_coins_10";
    public const string PRODUCT_ID_4 = "com.corvane.blackjack_coins_20";
    public const string PRODUCT_ID_5 = "com.corvane.blackjack_coins_50";
    public const string PRODUCT_ID_6 = "com.corvane.blackjack_coins_100";

    // Dictionary keeps insertion order as long as nothing is removed, which the catalogue never does.
    private readonly Dictionary<string, ProductItem> productItemMap = new();

    /// <summary>
    /// The live dictionary rather than a copy, so it is empty until OnInit has run.
    /// </summary>
    public IReadOnlyDictionary<string, ProductItem> ProductItemMap => productItemMap;

    protected override void OnInit()
    {
        // Without clearing, a second initialisation would throw on the first identifier already
        // present.
        productItemMap.Clear();
        // The order of these calls is the order in which readers iterate the packs.
        add(new ProductItem(PRODUCT_ID_1, 2.99f, 35_000, false));
        add(new ProductItem(PRODUCT_ID_2, 4.99f, 100_000, false));
        add(new ProductItem(PRODUCT_ID_3, 9.99f, 300_000, true));
        add(new ProductItem(PRODUCT_ID_4, 19.99f, 1_000_000, true));
        add(new ProductItem(PRODUCT_ID_5, 49.99f, 3_500_000, true));
        add(new ProductItem(PRODUCT_ID_6, 99.99f, 9_000_000, true));
    }

    /// <summary>
    /// Takes the key from the item itself, so the two cannot differ; a duplicate identifier throws
    /// instead of replacing the earlier pack.
    /// </summary>
    private void add(ProductItem item) => productItemMap.Add(item.ProductID, item);
}
