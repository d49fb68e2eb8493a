/*
 * Stacks section headings, switch rows and choice rows down a body node, using one running height,
 * y, that every public method moves downwards. Rows therefore appear in the order of the calls,
 * and a caller adds a heading with Section before the rows that belong to it. VolumeToggle builds
 * on Toggle and adds the volume controls to the same row; switchOn and stepButton make the smaller
 * parts. The placer creates and positions nodes only, and returns the controls for the caller to
 * wire.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Panels.Settings.SettingsLayout;

namespace Blackjack.Game.Panels.Settings;

/// <summary>Lays the settings' sections and switch rows out down the body, one under the other.</summary>
internal sealed class RowPlacer
{
    private readonly Node body;
    private readonly IArchitecture registry;
    private readonly Sprite onImg;
    private readonly Sprite offImg;
    /// <summary>
    /// The upper edge of the free space, measured from the body's centre with up as positive. Each
    /// method goes down half its height to get its node's centre, then the other half to leave y at
    /// the new edge.
    /// </summary>
    private float y;

    /// <param name="firstRowTop">The first section header's centre, from the body's.</param>
    public RowPlacer(Node body, IArchitecture registry, Sprite onImg, Sprite offImg, float firstRowTop = FirstRowTop)
    {
        // The parameter is a centre but y is an edge, hence the half height added. With a top of
        // 500 and a section height of 60, y starts at 530; a first Section is centred at 500 and
        // leaves y at 470.
        y = firstRowTop + SectionHeight / 2f;
        this.body = body;
        this.registry = registry;
        this.onImg = onImg;
        this.offImg = offImg;
    }

    /// <summary>A section's heading, left-aligned above its rows.</summary>
    public void Section(string name, string txtKey, bool first = false)
    {
        // The first heading skips the gap, otherwise it would sit SectionGap below the position
        // given to the constructor.
        if (!first)
        {
            y -= SectionGap;
        }
        y -= SectionHeight / 2f;
        Node node = WidgetKit.Widget(body, name, new Vector2(0f, y), new Vector2(RowWidth, SectionHeight));
        SettingsBuilder.FittedLabel(node, registry, txtKey, SectionFontSize, SectionText).Alignment = TextAlignment.MiddleLeft;
        y -= SectionHeight / 2f;
    }

    /// <summary>A sound row: its label on the left, the volume level's minus, percent and plus, and the switch on the right.</summary>
    public SwitchImgToggle VolumeToggle(string name, string labelKey, Sprite stepSkin, out VolumeSteps volume, bool last = false)
    {
        // The label gets its own width here because the volume controls share the row with it and
        // the switch.
        SwitchImgToggle toggle = Toggle(name, labelKey, last: last, labelWidth: VolumeLabelWidth);
        // Toggle returns only the switch; its parent is the row, since switchOn creates the
        // switch's node directly under it.
        Node row = toggle.Node.Parent!;
        Button down = stepButton(row, "BtnVolumeDown", VolumeDownX, stepSkin, "-");
        Button up = stepButton(row, "BtnVolumeUp", VolumeUpX, stepSkin, "+");
        Text level = WidgetKit.Label(WidgetKit.Widget(row, "TxtVolume", new Vector2(VolumeLevelX, 0f), VolumeLevelSize), VolumeFontSize, PanelsLayout.Ivory, wrap: false);
        // The parts are set before the component joins the row, so it is never attached half
        // filled. The level's text is not written here.
        volume = new VolumeSteps { BtnDown = down, BtnUp = up, TxtLevel = level };
        row.AddComponent(volume);
        return toggle;
    }

    /// <summary>A row with its label (and a smaller note under it) on the left and the switch on the right.</summary>
    public SwitchImgToggle Toggle(string name, string labelKey, string? noteKey = null, bool last = false, float labelWidth = RowLabelWidth)
    {
        float height = noteKey == null ? PlainRowHeight : NotedRowHeight;
        y -= height / 2f;
        // The row takes its name from the switch: "SurrenderToggle" gives "SurrenderRow". A name
        // without "Toggle" would leave row and switch with the same name.
        Node row = WidgetKit.Widget(body, name.Replace("Toggle", "Row", StringComparison.Ordinal), new Vector2(0f, y), new Vector2(RowWidth, height));
        // Puts the label's left edge on the row's. In a row 800 wide, a label 500 wide is centred
        // at -150 and runs from -400 to 100.
        float labelX = (labelWidth - RowWidth) / 2f;
        float labelY = noteKey == null ? 0f : NotedLabelRise;
        Node label = WidgetKit.Widget(row, "TxtLabel", new Vector2(labelX, labelY), new Vector2(labelWidth, RowFontSize * 1.4f));
        SettingsBuilder.FittedLabel(label, registry, labelKey, RowFontSize, PanelsLayout.Ivory).Alignment = TextAlignment.MiddleLeft;
        if (noteKey != null)
        {
            Node note = WidgetKit.Widget(row, "TxtNote", new Vector2((NoteSize.X - RowWidth) / 2f, -NoteDrop), NoteSize);
            SettingsBuilder.FittedLabel(note, registry, noteKey, NoteFontSize, NoteText).Alignment = TextAlignment.MiddleLeft;
        }
        if (!last)
        {
            // The line lies in the middle of the gap below the row, outside the row's own box:
            // with a height of 100 and a gap of 10 it is at -55.
            WidgetKit.Picture(WidgetKit.Widget(row, "Divider", new Vector2(0f, -height / 2f - RowGap / 2f), new Vector2(RowWidth, 2f)), null, Divider);
        }
        SwitchImgToggle toggle = switchOn(row, name);
        // The gap is taken even after a last row; that flag only leaves out the divider.
        y -= height / 2f + RowGap;
        return toggle;
    }

    /// <summary>
    /// A row with its label and a full-width note, and under them one button per choice, side by side,
    /// each named after its choice and labelled from its key.
    /// </summary>
    public IReadOnlyList<Button> Choices(string name, string labelKey, string noteKey, IReadOnlyList<string> choiceNames, IReadOnlyList<string> choiceKeys, Sprite skin, bool last = false)
    {
        y -= ChoiceRowHeight / 2f;
        Node row = WidgetKit.Widget(body, name, new Vector2(0f, y), new Vector2(RowWidth, ChoiceRowHeight));
        Node label = WidgetKit.Widget(row, "TxtLabel", new Vector2(0f, ChoiceLabelRise), new Vector2(RowWidth, RowFontSize * 1.4f));
        SettingsBuilder.FittedLabel(label, registry, labelKey, RowFontSize, PanelsLayout.Ivory).Alignment = TextAlignment.MiddleLeft;
        Node note = WidgetKit.Widget(row, "TxtNote", new Vector2(0f, ChoiceNoteRise), ChoiceNoteSize);
        SettingsBuilder.FittedLabel(note, registry, noteKey, NoteFontSize, NoteText).Alignment = TextAlignment.MiddleLeft;
        var buttons = new List<Button>(choiceNames.Count);
        // Centres the group on the row: three choices at a pitch of 200 stand at -200, 0 and 200,
        // and a single one at 0.
        float left = -(choiceNames.Count - 1) * ChoicePitch / 2f;
        for (int i = 0; i < choiceNames.Count; i++)
        {
            Node node = WidgetKit.Widget(row, choiceNames[i], new Vector2(left + i * ChoicePitch, -ChoiceDrop), ChoiceSize);
            Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
            // Names and keys are matched by index, so choiceKeys needs at least as many entries as
            // choiceNames; a shorter list throws here.
            SettingsBuilder.FittedLabel(WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, ChoiceLabelSize), registry, choiceKeys[i], ChoiceFontSize, PanelsLayout.ButtonText);
            buttons.Add(button);
        }
        if (!last)
        {
            WidgetKit.Picture(WidgetKit.Widget(row, "Divider", new Vector2(0f, -ChoiceRowHeight / 2f - RowGap / 2f), new Vector2(RowWidth, 2f)), null, Divider);
        }
        y -= ChoiceRowHeight / 2f + RowGap;
        return buttons;
    }

    private static Button stepButton(Node row, string name, float x, Sprite skin, string sign)
    {
        Node node = WidgetKit.Widget(row, name, new Vector2(x, 0f), VolumeStepSize);
        Button button = WidgetKit.Button(node, skin, PanelArt.ButtonBorder);
        WidgetKit.Label(WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, VolumeStepSize), VolumeStepFontSize, PanelsLayout.ButtonText, wrap: false).Value = sign;
        return button;
    }

    private SwitchImgToggle switchOn(Node row, string name)
    {
        // Places the switch flush with the row's right edge, the mirror of the label's placing on
        // the left.
        Node node = WidgetKit.Widget(row, name, new Vector2((RowWidth - ToggleSize.X) / 2f, 0f), ToggleSize);
        // The switch starts with the off picture; both pictures then go to the toggle.
        WidgetKit.Button(node, offImg, 0f);
        SwitchImgToggle toggle = node.AddComponent<SwitchImgToggle>();
        toggle.OnImg = onImg;
        toggle.OffImg = offImg;
        Node word = WidgetKit.Widget(node, "TxtState", ToggleWordPosition, ToggleWordSize);
        WidgetKit.Label(word, ToggleWordFontSize, PanelsLayout.ButtonText, wrap: false);
        word.AddComponent<FitToWidth>();
        ToggleStateLabel state = word.AddComponent<ToggleStateLabel>();
        state.Registry = registry;
        // The word follows this toggle, so its text is left to ToggleStateLabel and not set here.
        state.Toggle = toggle;
        state.OnPosition = ToggleWordPosition;
        return toggle;
    }
}
