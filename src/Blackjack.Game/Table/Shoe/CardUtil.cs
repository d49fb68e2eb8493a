using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table.Shoe;

/// <summary>Makes card objects from the card template, which it loads once.</summary>
public sealed class CardUtil
{
    public const string PREFAB_PATH = CardResources.CardPrefabPath;

    private readonly Scene scene;
    private readonly Template template;

    public CardUtil(Scene scene, ResourceLoader resources)
    {
        this.scene = scene;
        template = resources.LoadTemplate(PREFAB_PATH);
    }

    /// <summary>A new card object at the scene's root, face down and flat.</summary>
    public Card GenerateCard()
    {
        Node node = scene.Instantiate(template);
        return node.GetComponent<Card>() ?? node.AddComponent<Card>();
    }
}
