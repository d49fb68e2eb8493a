using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.Chips;

/// <summary>
/// A stack of chips that grows with drop animations. Slot 0 is the bottom chip; chip n (from 1) rests at
/// (jx, jy + g * n, -0.04 * n) with its own small random offset, g being the zoomed-in or zoomed-out
/// step. At rest a stack shows at most 30 chips: a 31st dropped on it pushes the bottom one out.
/// </summary>
public sealed class ChipPile : Component
{
    /// <summary>Tween group of whole-stack drops.</summary>
    public const string AddChipAnimId = "AddChipAnim";

    /// <summary>Tween group of single-chip drops.</summary>
    public const string AddSingleChipAnimId = "addSingleChipAnim";

    public const int Capacity = 31;

    private const float posZGap = -0.04f;
    private const float zoomOutPosYGap = 0.05f;
    private const float zoomInPosYGap = 0.016f;
    private const float posXMaxShake = 0.06f;
    private const float posYMaxShake = 0.06f;
    private const int fallChipCnt = 6;
    private const float dropDuration = 0.2f;

    private readonly Chip?[] chips = new Chip?[Capacity];
    private int chipCount;
    private Template? chipPrefab;

    /// <summary>Drawing order given to the chips of this stack (a payout stack draws over the bet beside it).</summary>
    public int SortingOrder { get; init; } = ChipsLayout.ChipSortingOrder;

    public int ChipCount => chipCount;

    /// <summary>The local position a falling stack lands on.</summary>
    public Vector3 RestPosition { get; init; }

    /// <summary>Replaces the stack's contents at once with the records (only the last 30 of a longer list).</summary>
    public void AddChip(IReadOnlyList<ChipData> chipDatas, bool isZoomIn)
    {
        if (chipDatas.Count == 0)
        {
            return;
        }
        if (chipCount > 0)
        {
            ClearChip();
        }
        int first = chipDatas.Count >= Capacity ? chipDatas.Count - (Capacity - 1) : 0;
        float g = gap(isZoomIn);
        for (int i = first; i < chipDatas.Count; i++)
        {
            Chip chip = makeChip(chipDatas[i]);
            chips[chipCount++] = chip;
            bool isBottom = i == first;
            float jx = isBottom ? 0f : shake(posXMaxShake);
            float jy = isBottom ? 0f : shake(posYMaxShake);
            chip.Node.LocalPosition = new Vector3(jx, jy + g * chipCount, posZGap * chipCount);
        }
        chips[0]!.SetShadowOnOff(true);
    }

    /// <summary>
    /// Drops the records onto the stack: one record falls as a single chip onto what is there (started
    /// from a callback, so the returned sequence ends at once); several replace the stack, which falls as
    /// a whole in 0.2 s.
    /// </summary>
    public Sequence AddChipAnim(IReadOnlyList<ChipData> chipDatas, bool isZoomIn)
    {
        if (chipDatas.Count == 0)
        {
            Log.Warning("[ChipPile] AddChipAnim: No chips to drop on " + Node.Name + ", nothing changes.");
            return Tweens.Sequence();
        }
        if (chipDatas.Count == 1)
        {
            ChipData single = chipDatas[0];
            return Tweens.Sequence().AppendCallback(() => addSingleChipAnim(single, isZoomIn));
        }
        Tweens.Complete(AddChipAnimId, withCallbacks: true);
        AddChip(chipDatas, isZoomIn);
        float g = gap(isZoomIn);
        Node.LocalPosition = RestPosition + new Vector3(0f, g * fallChipCnt, posZGap * fallChipCnt);
        return Tweens.Sequence()
            .Append(Node.LocalMoveTo(RestPosition, dropDuration).SetEase(Ease.OutCubic))
            .SetId(AddChipAnimId);
    }

    /// <summary>Lands every falling single chip at once (before a button acts on the bet).</summary>
    public void CompleteAddSingleChipAnim() => Tweens.Complete(AddSingleChipAnimId, withCallbacks: true);

    /// <summary>Closes the chips up to the zoomed-in step over dura seconds.</summary>
    public Sequence ZoomInAnim(float dura) => zoomAnim(zoomInPosYGap - zoomOutPosYGap, dura);

    /// <summary>Opens the chips out to the zoomed-out step over dura seconds.</summary>
    public Sequence ZoomOutAnim(float dura) => zoomAnim(zoomOutPosYGap - zoomInPosYGap, dura);

    /// <summary>Empties the stack, landing its drops first so that none lands on the emptied stack.</summary>
    public void ClearChip()
    {
        Tweens.Complete(AddChipAnimId, withCallbacks: true);
        // A pending single drop may still push out the bottom chip of a full stack: let it do so first.
        Tweens.Complete(AddSingleChipAnimId, withCallbacks: true);
        for (int i = 0; i < chipCount; i++)
        {
            Scene.Destroy(chips[i]!.Node);
            chips[i] = null;
        }
        chipCount = 0;
    }

    /// <summary>The chips from the bottom up.</summary>
    public List<Chip> GetChips()
    {
        var list = new List<Chip>(chipCount);
        for (int i = 0; i < chipCount; i++)
        {
            list.Add(chips[i]!);
        }
        return list;
    }

    /// <summary>Makes this stack a copy of another: the same records at the same places.</summary>
    public void CopyFrom(ChipPile other)
    {
        ClearChip();
        for (int i = 0; i < other.chipCount; i++)
        {
            Chip source = other.chips[i]!;
            Chip chip = makeChip(source.Data!);
            chip.Node.LocalPosition = source.Node.LocalPosition;
            chips[chipCount++] = chip;
        }
        if (chipCount > 0)
        {
            chips[0]!.SetShadowOnOff(true);
        }
    }

    private void addSingleChipAnim(ChipData chipData, bool isZoomIn)
    {
        CompleteAddSingleChipAnim();
        float g = gap(isZoomIn);
        if (chipCount >= Capacity)
        {
            // Only a drop killed before it landed leaves a full stack behind; make room as it would have.
            removeBottomChip(g);
        }
        Chip chip = makeChip(chipData);
        if (chipCount == 0)
        {
            chip.SetShadowOnOff(true);
        }
        chips[chipCount++] = chip;
        int n = chipCount;
        var end = new Vector3(shake(posXMaxShake), shake(posYMaxShake) + g * n, posZGap * n);
        chip.Node.LocalPosition = end + new Vector3(0f, g * fallChipCnt, posZGap * fallChipCnt);
        Sequence drop = Tweens.Sequence()
            .Append(chip.Node.LocalMoveTo(end, dropDuration).SetEase(Ease.InCubic))
            .SetId(AddSingleChipAnimId);
        if (n == Capacity)
        {
            drop.AppendCallback(() => removeBottomChip(g));
        }
    }

    /// <summary>The bottom chip goes and every other chip settles one step.</summary>
    private void removeBottomChip(float g)
    {
        if (chipCount == 0)
        {
            return;
        }
        Scene.Destroy(chips[0]!.Node);
        var step = new Vector3(0f, g, posZGap);
        for (int k = 1; k < chipCount; k++)
        {
            Chip chip = chips[k]!;
            chip.Node.LocalPosition -= step;
            chips[k - 1] = chip;
        }
        chips[chipCount - 1] = null;
        chipCount--;
        if (chipCount > 0)
        {
            chips[0]!.SetShadowOnOff(true);
        }
    }

    private Sequence zoomAnim(float factor, float dura)
    {
        Sequence sequence = Tweens.Sequence();
        for (int k = 1; k < chipCount; k++)
        {
            sequence.Insert(0f, chips[k]!.Node.LocalMoveYTo(factor * k, dura).SetRelative());
        }
        return sequence;
    }

    private Chip makeChip(ChipData chipData)
    {
        // Loaded on first use, so that a stack can be filled before its creation step has run.
        chipPrefab ??= Resources.LoadTemplate(ChipResources.ChipPrefabPath);
        Chip chip = Scene.Instantiate(chipPrefab, Node).GetComponent<Chip>()!;
        chip.SortingOrder = SortingOrder;
        chip.Data = chipData;
        return chip;
    }

    private static float gap(bool isZoomIn) => isZoomIn ? zoomInPosYGap : zoomOutPosYGap;

    private float shake(float max) => ((float)Host.Random.NextDouble() * 2f - 1f) * max;
}
