using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// The strip of the chip tray: one chip per denomination of the casino, slot k at pitch * (k - 2), of
/// which only as many show as the player's money makes sensible (never fewer than five, nor fewer than
/// the tray's window shows when the casino has that many).
/// </summary>
public sealed class ChipContainer : Component
{
    /// <summary>Fewest slots ever shown: the five-chip window is always full.</summary>
    public const int MinChipSlot = 5;

    private readonly List<Chip> chips = new();
    private readonly List<ArrowOnChip> arrows = new();
    private float[] slotPositions = [];
    private Template? chipPrefab;
    private ChipScrollContainer? scrollContainer;
    private long shownMoney;

    /// <summary>How many chips the tray's window shows side by side: five, more on a landscape table.</summary>
    public int WindowChips { get; private set; } = ChipTrayLayout.WindowChips;

    /// <summary>How many slots are shown.</summary>
    public BindableProperty<int> SlotNum { get; } = new(0);

    /// <summary>Local x of each slot.</summary>
    public IReadOnlyList<float> SlotPositions => slotPositions;

    /// <summary>One chip per denomination, in the casino's order.</summary>
    public IReadOnlyList<Chip> Chips => chips;

    /// <summary>The scroller that moves the strip, when the strip sits in one.</summary>
    public ChipScrollContainer? ScrollContainer => scrollContainer;

    /// <summary>Each chip's bouncing arrow, in the order of <see cref="Chips"/>.</summary>
    public IReadOnlyList<ArrowOnChip> Arrows => arrows;

    /// <summary>Distance between neighbouring slots: a chip's width and a small gap.</summary>
    public float ChipDiam => ChipTrayLayout.ChipDiam;

    protected override void Awake() => scrollContainer = Node.Parent?.GetComponentInParent<ChipScrollContainer>();

    /// <summary>Rebuilds the strip for a casino's chips and shows as many as the money makes sensible.</summary>
    public void InitSlotPosAndChips(IReadOnlyList<ChipData> chipDatas, long money)
    {
        for (int i = 0; i < chips.Count; i++)
        {
            arrows[i].KillAnim();
            Scene.Destroy(chips[i].Node);
        }
        chips.Clear();
        arrows.Clear();
        if (chipDatas.Count < MinChipSlot)
        {
            Log.Warning("[ChipContainer] InitSlotPosAndChips: Only " + chipDatas.Count + " chips were given, the tray is made for at least " + MinChipSlot + ".");
        }
        chipPrefab ??= Resources.LoadTemplate(ChipTrayResources.TrayChipPrefabPath);
        slotPositions = new float[chipDatas.Count];
        for (int k = 0; k < chipDatas.Count; k++)
        {
            slotPositions[k] = ChipDiam * (k - 2);
            Node node = Scene.Instantiate(chipPrefab, Node);
            Chip chip = node.GetComponent<Chip>()!;
            chip.Data = chipDatas[k];
            chip.SetShadowOnOff(true);
            node.LocalPosition = new Vector3(slotPositions[k], 0f, 0f);
            chips.Add(chip);
            arrows.Add(node.GetComponentInChildren<ArrowOnChip>()!);
        }
        ShowChipsByMoney(money);
    }

    /// <summary>Shows the denominations below a tenth of the money, and at least five.</summary>
    public void ShowChipsByMoney(long money)
    {
        shownMoney = money;
        long limit = (long)((float)money * 0.1f);
        int count = 0;
        while (count < chips.Count && chips[count].Value < limit)
        {
            count++;
        }
        showChips(Math.Max(Math.Max(count, 1), Math.Max(MinChipSlot, Math.Min(WindowChips, chips.Count))));
    }

    /// <summary>Widens or narrows the tray's window to this many chips and lays the strip out for it.</summary>
    public void SetWindow(int windowChips)
    {
        if (windowChips == WindowChips)
        {
            return;
        }
        WindowChips = windowChips;
        if (chips.Count > 0)
        {
            ShowChipsByMoney(shownMoney);
        }
        scrollContainer?.UpdateScrollPresetPos(SlotNum.Value);
    }

    /// <summary>Turns the scroller on or off (off while chips can not be tapped).</summary>
    public void SetScrollEnable(bool isEnable)
    {
        if (scrollContainer == null)
        {
            Log.Warning("[ChipContainer] SetScrollEnable: Can not find ChipScrollContainer in parent.");
            return;
        }
        scrollContainer.SetEnable(isEnable);
    }

    public void SetArrowAnimsOnOff(bool isOn)
    {
        for (int i = 0; i < arrows.Count; i++)
        {
            if (isOn)
            {
                arrows[i].PlayArrowBounceAnim();
            }
            else
            {
                arrows[i].PauseArrowBounceAnim();
            }
        }
    }

    /// <summary>Shows a casino's arrow pictures on every chip.</summary>
    public void SetArrowSprites(string arrowName)
    {
        for (int i = 0; i < arrows.Count; i++)
        {
            arrows[i].SetArrowSpriteImage(arrowName);
        }
    }

    private void showChips(int slotNum)
    {
        SlotNum.Value = slotNum;
        for (int i = 0; i < chips.Count; i++)
        {
            chips[i].Node.SetActive(i < slotNum);
        }
    }
}
