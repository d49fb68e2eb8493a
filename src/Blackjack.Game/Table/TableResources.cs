using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table;

/// <summary>The table's materials and templates, registered with the resource loader by path.</summary>
public static class TableResources
{
    public const string CardPrefabPath = "Prefabs/Card";
    public const string CardSlotPrefabPath = "Prefabs/CardSlot";
    public const string TagCardTexturePath = "Textures/Cards/TagCard";

    /// <summary>Shader names the backend knows.</summary>
    public const string CardShader = "Card";

    public static void Register(ResourceLoader resources)
    {
        resources.RegisterGenerator(Card.CARD_MAT_PATH, _ => new Material(Card.CARD_MAT_PATH, CardShader));
        resources.RegisterGenerator(Card.TAG_CARD_MAT_PATH, _ =>
        {
            // The cut card is plain plastic on both sides.
            var material = new Material(Card.TAG_CARD_MAT_PATH, CardShader);
            Texture tag = resources.LoadTexture(TagCardTexturePath);
            material.SetTexture("_MainTex", tag);
            material.SetTexture("_CardBack", tag);
            return material;
        });
        resources.RegisterGenerator<ImageData>(CardShadowImage.Path, _ => CardShadowImage.Create());
        resources.RegisterTemplate(CardPrefabPath, root =>
        {
            root.AddComponent<MeshRenderer>().SharedMaterial = resources.LoadMaterial(Card.CARD_MAT_PATH);
            root.AddComponent<ArcRotate>();
            root.AddComponent<Card>();
        });
        resources.RegisterTemplate(CardSlotPrefabPath, root =>
        {
            Node shadow = root.Scene.CreateNode("Shadow", root);
            // Slightly below and behind the card, as if lit from above the dealer.
            shadow.LocalPosition = new Vector3(0.06f, -0.08f, 0.005f);
            var sprite = shadow.AddComponent<SpriteRenderer>();
            sprite.Sprite = resources.LoadSprite(CardShadowImage.Path);
            sprite.Size = new Vector2(ArcRotate.PlaneWidth * 1.18f, ArcRotate.PlaneHeight * 1.14f);
            root.AddComponent<CardSlot>().ImgShadow = sprite;
        });
    }
}
