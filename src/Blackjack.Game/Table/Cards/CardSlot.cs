using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.Cards;

/// <summary>A place in a hand where one card lies, with a shadow that shows only while a card is there.</summary>
public sealed class CardSlot : Component
{
    private Vector2 oriLocalScale;
    private bool stored;

    /// <summary>The shadow under the card; set by the template before the slot is created.</summary>
    public SpriteRenderer? ImgShadow { get; set; }

    protected override void Awake()
    {
        // A slot used while its scene is still being built has set itself up already.
        if (!stored)
        {
            SetShadowOnOff(false);
        }
    }

    public void SetShadowOnOff(bool isShadowOn)
    {
        if (ImgShadow == null)
        {
            return;
        }
        if (!stored)
        {
            Vector3 scale = ImgShadow.Node.LocalScale;
            oriLocalScale = new Vector2(scale.X, scale.Y);
            stored = true;
        }
        ImgShadow.Node.LocalScale = isShadowOn ? new Vector3(oriLocalScale.X, oriLocalScale.Y, 0f) : Vector3.Zero;
    }
}
