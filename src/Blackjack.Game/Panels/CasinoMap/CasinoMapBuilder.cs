using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using static Blackjack.Game.Panels.CasinoMap.CasinoMapLayout;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>The casino map on the pop-up canvas, one card per casino of the catalogue, hidden at start.</summary>
public static class CasinoMapBuilder
{
    /// <summary>Casinos open from the first level have no lock overlay.</summary>
    private const int firstLevel = 1;

    public static CasinoSelectPanel Build(Node popupCanvas, IArchitecture registry)
    {
        ResourceLoader resources = popupCanvas.Scene.Host.Resources;
        Node root = WidgetKit.Stretched(popupCanvas, "CasinoSelectPanel");
        // Nothing under the map takes the pointer while it shows.
        WidgetKit.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = WidgetKit.Stretched(root, "Content");
        body.AddComponent<CanvasGroup>();
        WidgetKit.Picture(body, resources.LoadSprite(PanelArt.MapBackground), Color.White);

        WidgetKit.RibbonTitle(WidgetKit.Widget(body, "Ribbon", TopMiddle, RibbonPosition, RibbonSize), registry, CasinoMapTextKeys.TITLE);

        IReadOnlyDictionary<string, CasinoData> casinos = registry.GetModel<ICasinoModel>().CasinoDataMap;
        Node view = WidgetKit.Widget(body, "ScrollView", ListPosition, ListSize);
        // Drags between the cards move the list too.
        WidgetKit.Picture(view, null, Color.Clear, catchesPointer: true);
        Node list = WidgetKit.Widget(view, "Cards", new Vector2(0f, 0.5f), Vector2.Zero, listSize(casinos.Count));
        list.Rect!.Pivot = new Vector2(0f, 0.5f);
        var cards = new List<CasinoPanel>(casinos.Count);
        foreach (CasinoData casino in casinos.Values)
        {
            cards.Add(card(list, casino, cards.Count, resources));
        }
        ScrollRectFix scroll = view.AddComponent<ScrollRectFix>();
        scroll.Content = list.Rect;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        ScrollRectAttractor attractor = view.AddComponent<ScrollRectAttractor>();
        attractor.ScrollRect = scroll;
        attractor.Spacing = CardSpacing;

        LocateDotGroup dots = pageDots(body, cards.Count, resources);
        dots.ScrollRect = scroll;
        Button close = WidgetKit.Button(WidgetKit.Widget(body, "BtnClose", TopRight, ClosePosition, CloseSize), resources.LoadSprite(PanelArt.CloseIcon), 0f);

        root.LocalScale = new Vector3(0.0001f, 0f, 0f);
        CasinoSelectPanel panel = root.AddComponent<CasinoSelectPanel>();
        root.AddComponent<FocusScope>();
        panel.Content = body;
        panel.BtnClose = close;
        panel.ScrollRect = scroll;
        panel.Attractor = attractor;
        panel.Dots = dots;
        panel.CasinoPanels = cards;
        root.AddComponent<CasinoSelectPanelController>().Registry = registry;
        return panel;
    }

    /// <summary>
    /// Wide enough for every card with half the window's spare width at each end, so that the list's
    /// normalised position is 0 with the first card in the middle and 1 with the last.
    /// </summary>
    private static Vector2 listSize(int count) =>
        new(count * CardSize.X + Math.Max(0, count - 1) * CardSpacing + (ListSize.X - CardSize.X), CardSize.Y);

    private static CasinoPanel card(Node list, CasinoData casino, int index, ResourceLoader resources)
    {
        // The card's centre from the list's left edge: 190 of spare width, half a card, then 756
        // per index, so 540, 1296, 2052. The first is the middle of the 1080 window.
        float x = (ListSize.X - CardSize.X) / 2f + CardSize.X / 2f + index * (CardSize.X + CardSpacing);
        // The node's name is the lookup key: FindPanel and SetPanelSelectedByName compare it with
        // the casino's name.
        Node node = WidgetKit.Widget(list, casino.Name, new Vector2(0f, 0.5f), new Vector2(x, 0f), CardSize);
        Image frame = WidgetKit.Picture(node, resources.LoadSprite(PanelArt.CasinoCard(casino.Name)), Color.White, catchesPointer: true);
        frame.AlphaHitThreshold = CardHitAlpha;
        CasinoPanelButton button = node.AddComponent<CasinoPanelButton>();
        button.TargetGraphic = frame;
        // The lock overlay shows a locked card; the toolkit's faded disabled look would let the sky through.
        button.DisabledTint = Color.White;

        CasinoPanel panel = node.AddComponent<CasinoPanel>();
        panel.CasinoPanelButton = button;
        // A casino at level 1 leaves LockMask, ImgLock and TxtLock null, and CasinoPanel checks
        // for that: its unlock animation is then an empty sequence. From level 2 up the overlay is
        // built, and SetLockOnOff decides whether it shows.
        if (casino.UnlockLevel > firstLevel)
        {
            Node mask = WidgetKit.Stretched(node, "LockMask");
            WidgetKit.Picture(mask, resources.LoadSprite(PanelArt.LockMask), Color.White);
            panel.LockMask = mask.AddComponent<CanvasGroup>();
            panel.ImgLock = WidgetKit.Picture(WidgetKit.Widget(mask, "ImgLock", PadlockPosition, PadlockSize), resources.LoadSprite(PanelArt.LockIcon), Color.White);
            Node line = WidgetKit.Widget(mask, "TxtLock", LockTextPosition, LockTextSize);
            // On a dark band of its own, so the line reads over any skyline.
            WidgetKit.SlicedPicture(line, resources.LoadSprite(PanelArt.Toast), PanelArt.ButtonBorder, Color.White);
            // Smaller than the band by the inset, 540 x 130 inside 600 x 150, which leaves 30
            // units free at each side and 10 above and below. The text itself comes later, through
            // SetLockMaskText.
            panel.TxtLock = WidgetKit.Label(WidgetKit.Widget(line, "Label", Vector2.Zero, LockTextSize - LockTextInset), LockTextFontSize, PanelsLayout.Ivory);
        }
        // Over the lock overlay, on the card's rim.
        panel.MirrorLamp = switcher(WidgetKit.Widget(node, "MirrorLamp", LampPosition, LampSize), resources.LoadSprite(PanelArt.LampOn), resources.LoadSprite(PanelArt.LampOff));
        return panel;
    }

    private static LocateDotGroup pageDots(Node body, int count, ResourceLoader resources)
    {
        Node group = WidgetKit.Widget(body, "LocateDotGroup", DotsPosition, new Vector2(count * DotSpacing, DotSize.Y));
        Sprite on = resources.LoadSprite(PanelArt.DotOn);
        Sprite off = resources.LoadSprite(PanelArt.DotOff);
        // Centres the row on the group's middle: three dots stand at -68, 0 and 68, four at -102,
        // -34, 34 and 102.
        float first = -(count - 1) * DotSpacing / 2f;
        for (int i = 0; i < count; i++)
        {
            switcher(WidgetKit.Widget(group, "Dot" + i, new Vector2(first + i * DotSpacing, 0f), DotSize), on, off);
        }
        return group.AddComponent<LocateDotGroup>();
    }

    private static ImageSwitcher switcher(Node node, Sprite on, Sprite off)
    {
        // Starts on the off picture, so lamps and dots stay dark until something switches them on.
        Image image = WidgetKit.Picture(node, off, Color.White);
        ImageSwitcher switcher = node.AddComponent<ImageSwitcher>();
        switcher.OnImg = on;
        switcher.OffImg = off;
        switcher.Image = image;
        return switcher;
    }
}
