using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.Chips;

/// <summary>One chip on the table: its denomination's picture and a shadow that only the bottom chip of a stack shows.</summary>
public sealed class Chip : Component
{
    private ChipData? data;

    /// <summary>The sprite that shows the denomination's picture.</summary>
    public required SpriteRenderer Face { get; init; }

    /// <summary>The shadow, shown at scale one and hidden at scale zero.</summary>
    public required SpriteRenderer SrShadow { get; init; }

    /// <summary>The denomination; setting it loads the picture at the record's sprite path.</summary>
    public ChipData? Data
    {
        get => data;
        set => setData(value);
    }

    /// <summary>The chip's worth, 0 without a record.</summary>
    public int Value => data?.Value ?? 0;

    /// <summary>Drawing order of the face and its shadow among the table's sprites.</summary>
    public int SortingOrder
    {
        get => Face.SortingOrder;
        set
        {
            Face.SortingOrder = value;
            SrShadow.SortingOrder = value;
        }
    }

    public bool IsShadowOn => SrShadow.Node.LocalScale != Vector3.Zero;

    protected override void Awake() => SetShadowOnOff(false);

    public void SetShadowOnOff(bool isShadowOn) => SrShadow.Node.LocalScale = isShadowOn ? Vector3.One : Vector3.Zero;

    private void setData(ChipData? value)
    {
        if (value == null)
        {
            Log.Warning("[Chip] Data: No chip record was given, the chip keeps its picture.");
            return;
        }
        data = value;
        if (string.IsNullOrEmpty(value.SpritePath))
        {
            Log.Warning("[Chip] Data: The chip of value " + value.Value + " has no picture, it shows a blank face.");
            Face.Sprite = null;
            return;
        }
        Face.Sprite = Resources.LoadSprite(value.SpritePath);
    }
}
