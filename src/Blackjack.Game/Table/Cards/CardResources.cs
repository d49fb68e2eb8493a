/*
 * Hands the resource loader callbacks that build the two card materials, the shadow picture and
 * the card and slot objects. The callbacks fetch what they depend on by path through the same
 * loader, so the card template relies on the card material's generator and the slot template on
 * the shadow's.
 */
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Cards;

/// <summary>The cards' materials, shadow and templates, registered with the resource loader by path.</summary>
public static class CardResources
{
    public const string CardPrefabPath = "Prefabs/Card";
    public const string CardSlotPrefabPath = "Prefabs/CardSlot";

    public static void Register(ResourceLoader resources)
    {
        resources.RegisterGenerator(Card.CARD_MAT_PATH, _ => new Material(Card.CARD_MAT_PATH, TableResources.CardShader));
        resources.RegisterGenerator(Card.TAG_CARD_MAT_PATH, _ =>
        {
            // The cut card is plain plastic on both sides.
            var material = new Material(Card.TAG_CARD_MAT_PATH, TableResources.CardShader);
            Texture tag = resources.LoadTexture(CardPaths.TagCard);
            material.SetTexture("_MainTex", tag);
            material.SetTexture("_CardBack", tag);
            return material;
        });
        resources.RegisterGenerator<ImageData>(CardShadowImage.Path, _ => CardShadowImage.Create());
        resources.RegisterTemplate(CardPrefabPath, root =>
        {
            // Card looks up the renderer and the ArcRotate on its own node; ArcRotate gives its
            // strip mesh to this renderer, and without the renderer the card would have neither
            // mesh nor face to draw.
            root.AddComponent<MeshRenderer>().SharedMaterial = resources.LoadMaterial(Card.CARD_MAT_PATH);
            root.AddComponent<ArcRotate>();
            root.AddComponent<Card>();
        });
        resources.RegisterTemplate(CardSlotPrefabPath, root =>
        {
            Node shadow = root.Scene.CreateNode("Shadow", root);
            shadow.LocalPosition = TableLayout.SlotShadowOffset;
            var sprite = shadow.AddComponent<SpriteRenderer>();
            sprite.Sprite = resources.LoadSprite(CardShadowImage.Path);
            sprite.Size = TableLayout.SlotShadowSize;
            // SetShadowOnOff does nothing while ImgShadow is null, so the sprite is handed over
            // here.
            root.AddComponent<CardSlot>().ImgShadow = sprite;
        });
    }
}
