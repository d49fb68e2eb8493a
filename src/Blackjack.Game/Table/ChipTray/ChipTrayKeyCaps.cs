using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// The keys 1 to 5 printed on the rims of the tray's five visible chips, following them as the strip
/// slides; shown while the chips take taps and the key-badge setting is on.
/// </summary>
public sealed class ChipTrayKeyCaps : Component
{
    private IUIStateModel uiStateModel = null!;
    private ISettingsModel settingsModel = null!;

    public required IArchitecture Registry { get; init; }

    public required ChipContainer ChipContainer { get; init; }

    /// <summary>One cap per key, from 1.</summary>
    public required RectTransform[] Caps { get; init; }

    protected override void Awake()
    {
        uiStateModel = Registry.GetModel<IUIStateModel>();
        settingsModel = Registry.GetModel<ISettingsModel>();
    }

    protected override void LateUpdate()
    {
        Camera? camera = Scene.MainCamera;
        bool shown = camera != null && uiStateModel.IsChipClickable.Value && settingsModel.IsKeyBadgesOn.Value
            && ChipContainer.ScrollContainer != null && Node.Rect?.Canvas != null;
        int first = shown ? ChipContainer.ScrollContainer!.FirstVisibleSlot : 0;
        IReadOnlyList<Chip> chips = ChipContainer.Chips;
        for (int i = 0; i < Caps.Length; i++)
        {
            int slot = first + i;
            bool visible = shown && slot < chips.Count && chips[slot].Node.ActiveInHierarchy;
            Caps[i].Node.LocalScale = visible ? Vector3.One : Vector3.Zero;
            if (visible)
            {
                place(Caps[i], chips[slot].Node, camera!);
            }
        }
    }

    /// <summary>On the chip's lower rim, where it covers no value.</summary>
    private void place(RectTransform cap, Node chip, Camera camera)
    {
        Vector3 rim = chip.TransformPoint(new Vector3(0f, -ChipsLayout.ChipSize * 0.42f, 0f));
        Vector3 screen = camera.WorldToScreenPoint(rim);
        cap.CanvasPosition = Node.Rect!.Canvas!.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}
