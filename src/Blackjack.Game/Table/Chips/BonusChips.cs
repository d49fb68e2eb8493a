using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.Chips;

/// <summary>
/// The shower of bonus chips when free or bought chips are credited: three bursts go off, up to 30
/// chips hang for a moment in the middle of the view and fall away, then the shower is gone.
/// </summary>
public sealed class BonusChips : Component
{
    public const int Capacity = 30;

    private const float posXMaxShake = 2f;
    private const float posYMaxShake = 2f;
    private const float posYOffset = -20f;
    private const float posZGap = -0.001f;
    private const float blastShake = 2f;

    private readonly Vector2[] blastOriPos = new Vector2[3];
    private ParticleBurst[] blasts = [];
    private Template? chipPrefab;

    /// <summary>The frame of the shower: scaled (1, 1, 0) while it plays and to nothing otherwise.</summary>
    public required Node BonusChipsPanel { get; init; }

    public required ParticleBurst BlastPS1 { get; init; }

    public required ParticleBurst BlastPS2 { get; init; }

    public required ParticleBurst BlastPS3 { get; init; }

    protected override void Awake()
    {
        blasts = [BlastPS1, BlastPS2, BlastPS3];
        for (int i = 0; i < blasts.Length; i++)
        {
            Vector3 p = blasts[i].Node.LocalPosition;
            blastOriPos[i] = new Vector2(p.X, p.Y);
        }
        BonusChipsPanel.LocalScale = Vector3.Zero;
    }

    /// <summary>The shower for the records (the first 30 of a longer list), as a sequence for the caller to play or nest.</summary>
    public Sequence ShowChipsAnim(IReadOnlyList<ChipData> chipDatas)
    {
        for (int i = 0; i < blasts.Length; i++)
        {
            blasts[i].Node.LocalPosition = new Vector3(blastOriPos[i].X + shake(blastShake), blastOriPos[i].Y + shake(blastShake), 0f);
        }
        BonusChipsPanel.LocalScale = new Vector3(1f, 1f, 0f);
        Sequence sequence = Tweens.Sequence()
            .InsertCallback(0f, BlastPS1.Play)
            .InsertCallback(0.5f, BlastPS2.Play)
            .InsertCallback(0.8f, BlastPS3.Play);
        chipPrefab ??= Resources.LoadTemplate(ChipResources.ChipPrefabPath);
        int count = Math.Min(chipDatas.Count, Capacity);
        var shown = new Node[count];
        for (int i = 0; i < count; i++)
        {
            Node node = Scene.Instantiate(chipPrefab, Node);
            Chip chip = node.GetComponent<Chip>()!;
            chip.SortingOrder = ChipsLayout.BonusSortingOrder;
            chip.Data = chipDatas[i];
            node.LocalPosition = new Vector3(shake(posXMaxShake), shake(posYMaxShake), posZGap * i);
            chip.SetShadowOnOff(true);
            shown[i] = node;
            float hang = 0.6f + (float)Host.Random.NextDouble() * 0.5f;
            sequence.Insert(hang, node.LocalMoveYTo(posYOffset, 1f).SetRelative().SetEase(Ease.InQuint));
        }
        // A shower killed before its end (a game reset) clears up the same way.
        void clearShower()
        {
            for (int i = 0; i < shown.Length; i++)
            {
                Scene.Destroy(shown[i]);
            }
            BonusChipsPanel.LocalScale = Vector3.Zero;
        }
        return sequence.OnComplete(clearShower).OnKill(clearShower);
    }

    private float shake(float max) => ((float)Host.Random.NextDouble() * 2f - 1f) * max;
}
