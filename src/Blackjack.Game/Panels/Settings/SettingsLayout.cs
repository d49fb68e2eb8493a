using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Settings;

/// <summary>
/// Where the settings pop-up, the language picker and the reset confirmation place their widgets, in
/// canvas units from the body's centre (the 1080 x 1920 design, y up).
/// </summary>
public static class SettingsLayout
{
    public static readonly Color SectionText = new(0.93f, 0.76f, 0.38f, 1f);
    public static readonly Color NoteText = new(0.82f, 0.78f, 0.88f, 1f);
    public static readonly Color Divider = new(1f, 1f, 1f, 0.08f);
    public static readonly Color LinkCard = new(1f, 1f, 1f, 0.35f);

    // Settings pop-up
    public static readonly Vector2 BodySize = new(960f, 1600f);
    public static readonly Vector2 BodyPosition = new(0f, -20f);
    public static readonly Vector2 TitlePosition = new(0f, 718f);
    public static readonly Vector2 TitleSize = new(700f, 100f);
    public const float TitleFontSize = 64f;
    public static readonly Vector2 ClosePosition = new(410f, 735f);

    /// <summary>Rows span this width; labels start at its left edge and the switches end at its right.</summary>
    public const float RowWidth = 840f;

    public const float SectionHeight = 60f;
    public const float SectionFontSize = 36f;
    public const float PlainRowHeight = 100f;
    public const float NotedRowHeight = 132f;
    public const float RowGap = 4f;

    /// <summary>The first section header's centre; everything below follows from the row heights.</summary>
    public const float FirstRowTop = 648f;

    public const float SectionGap = 22f;
    public const float RowLabelWidth = 580f;

    /// <summary>A sound row's label leaves room for the volume level between it and the switch.</summary>
    public const float VolumeLabelWidth = 390f;

    public static readonly Vector2 VolumeStepSize = new(72f, 72f);
    public const float VolumeStepFontSize = 44f;
    public const float VolumeDownX = 24f;
    public const float VolumeUpX = 190f;
    public const float VolumeLevelX = 107f;
    public static readonly Vector2 VolumeLevelSize = new(94f, 60f);
    public const float VolumeFontSize = 30f;
    public const float RowFontSize = 44f;
    public const float NoteFontSize = 29f;

    /// <summary>The row label's and the note's centres above and below a noted row's middle.</summary>
    public const float NotedLabelRise = 24f;

    public const float NoteDrop = 30f;
    public static readonly Vector2 NoteSize = new(600f, 40f);

    public static readonly Vector2 ToggleSize = new(184f, 92f);

    /// <summary>The on word's centre on the switch (left of the knob); the off word mirrors it.</summary>
    public static readonly Vector2 ToggleWordPosition = new(-32f, 1f);

    public static readonly Vector2 ToggleWordSize = new(82f, 60f);
    public const float ToggleWordFontSize = 30f;

    /// <summary>The full-width button to the second page, under the last row.</summary>
    public static readonly Vector2 ExtrasButtonPosition = new(0f, -462f);

    public static readonly Vector2 ExtrasButtonSize = new(840f, 84f);
    public static readonly Vector2 ExtrasIconPosition = new(-360f, 3f);
    public static readonly Vector2 ExtrasIconSize = new(56f, 56f);
    public static readonly Vector2 ExtrasLabelPosition = new(20f, 4f);
    public static readonly Vector2 ExtrasLabelSize = new(620f, 66f);
    public const float ExtrasFontSize = 40f;

    public static readonly Vector2 LanguageButtonPosition = new(-215f, -582f);
    public static readonly Vector2 ResetButtonPosition = new(215f, -582f);
    public static readonly Vector2 WideButtonSize = new(410f, 120f);
    public static readonly Vector2 WideButtonIconPosition = new(-150f, 5f);
    public static readonly Vector2 WideButtonIconSize = new(72f, 72f);

    /// <summary>From the icon's right edge to the button's rim, so a long word keeps its size as far as it can.</summary>
    public static readonly Vector2 WideButtonLabelPosition = new(42f, 5f);

    public static readonly Vector2 WideButtonLabelSize = new(292f, 92f);
    public const float WideButtonFontSize = 44f;

    public static readonly Vector2 ContactPosition = new(-290f, -708f);
    public static readonly Vector2 PrivacyPosition = new(0f, -708f);
    public static readonly Vector2 FaqPosition = new(290f, -708f);
    public static readonly Vector2 LinkSize = new(270f, 84f);
    public static readonly Vector2 LinkLabelSize = new(244f, 70f);
    public const float LinkFontSize = 32f;

    // Second page: game speed, card faces, key badges, coach and the trainer
    public static readonly Vector2 ExtrasBodySize = new(960f, 1560f);
    public static readonly Vector2 ExtrasBodyPosition = new(0f, -20f);
    public static readonly Vector2 ExtrasTitlePosition = new(0f, 700f);
    public static readonly Vector2 ExtrasClosePosition = new(410f, 715f);
    public const float ExtrasFirstRowTop = 612f;

    /// <summary>The speed row: its label and full-width note above, the three choices below.</summary>
    public const float ChoiceRowHeight = 244f;

    public const float ChoiceLabelRise = 86f;
    public const float ChoiceNoteRise = 34f;
    public static readonly Vector2 ChoiceNoteSize = new(840f, 40f);
    public const float ChoiceDrop = 62f;
    public static readonly Vector2 ChoiceSize = new(268f, 96f);
    public const float ChoicePitch = 286f;
    public static readonly Vector2 ChoiceLabelSize = new(224f, 70f);
    public const float ChoiceFontSize = 38f;

    // Language picker
    public static readonly Vector2 LanguageBodySize = new(960f, 1200f);
    public static readonly Vector2 LanguageBodyPosition = new(0f, -20f);
    public static readonly Vector2 LanguageTitlePosition = new(0f, 520f);
    public static readonly Vector2 LanguageClosePosition = new(410f, 535f);
    public const int LanguageColumns = 2;
    public static readonly Vector2 LanguageFirstPosition = new(-215f, 375f);
    public static readonly Vector2 LanguagePitch = new(430f, -142f);
    public static readonly Vector2 LanguageButtonSize = new(400f, 124f);
    public static readonly Vector2 LanguageLabelSize = new(330f, 90f);
    public const float LanguageFontSize = 42f;

    // Reset confirmation
    public static readonly Vector2 ResetBodySize = new(880f, 660f);
    public static readonly Vector2 ResetBodyPosition = new(0f, 40f);
    public static readonly Vector2 ResetTitlePosition = new(0f, 225f);
    public static readonly Vector2 ResetTitleSize = new(700f, 100f);
    public static readonly Vector2 ResetMessagePosition = new(0f, 45f);
    public static readonly Vector2 ResetMessageSize = new(760f, 210f);
    public const float ResetMessageFontSize = 38f;
    public static readonly Vector2 ResetCancelPosition = new(-195f, -200f);
    public static readonly Vector2 ResetConfirmPosition = new(195f, -200f);
    public static readonly Vector2 ResetButtonSize = new(340f, 128f);
    public static readonly Vector2 ResetClosePosition = new(385f, 275f);
}
