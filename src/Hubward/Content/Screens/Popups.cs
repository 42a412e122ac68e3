namespace Hubward.Content;

/// <summary>What all popups share: their timing, their backdrop and the ways to dismiss them.</summary>
internal static class Popups
{
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.25f;
    private const float ElementGap = 0.1f;

    public static void OpenNextFromCentre() => UIPopup.s_LastWantedOrigin = new Vector3(Screen.Size / 2, 0);

    /// <summary>A closed popup that the back key and a tap beside it dismiss.</summary>
    public static SceneObject Dismissable(string name, UIPopup popup, SceneObject sheet)
    {
        var back = new BackKeyListener();
        back.e_OnBack.Wire(Dismiss);
        return Build(name, popup, sheet, Dismiss).With(back);

        void Dismiss()
        {
            if (popup.IsOpen)
                popup.HideWindow();
        }
    }

    /// <summary>A closed popup that tells one thing under an icon and a heading, with a button to close it.</summary>
    public static UIPopup Notice(string name, Sprite icon, string heading, string text, Vector3 hidePosition)
    {
        var popup = new UIPopup();
        popup.Startup(() => hidePosition);
        Dismissable(name, popup, Kit.Panel("Sheet",
            Kit.Icon(icon, 160, Palette.Stone).InTurn(),
            Kit.Text(heading, 64, bold: true),
            Kit.Paragraph(text),
            Kit.Button("$loc_Understood", null, popup.HideWindow, ButtonStyle.Primary, sound: null).Named("Understood")));
        return popup;
    }

    public static SceneObject Build(string name, UIPopup popup, SceneObject sheet, Action? onTapBeside)
    {
        var backdrop = Kit.Backdrop(onTapBeside);
        popup.m_TransformsParent = sheet.Transform;
        popup.m_StartupScaleTransformation = Springy();
        popup.m_StartupPositionTransformation = new()
        {
            m_MoveFromOriginTime_Start = OpenSeconds,
            m_MoveFromOriginTime_End = CloseSeconds,
            m_EaseTypeStart = Ease.OutCubic,
            m_EaseTypeEnd = Ease.InQuad,
        };
        popup.m_ImageTransformation = new()
        {
            m_Image = backdrop.Require<Image>(),
            m_EnabledAlpha = Palette.Scrim.A,
            m_EaseTypeStart = Ease.OutCubic,
        };
        popup.m_PopupElemsWaitTime = OpenSeconds / 2;
        return Kit.Layer(name, backdrop, sheet).With(popup).Inactive();
    }

    /// <summary>Makes a part pop in after its popup has opened, in the order of the parts.</summary>
    public static SceneObject InTurn(this SceneObject part) =>
        part.With(new UIPopupElement { m_ElemDelayTime = ElementGap, m_ScaleTransformation = Springy() });

    private static UIPopup.ScaleTransformation Springy() => new()
    {
        m_XScaleTime_Start = OpenSeconds,
        m_YScaleTime_Start = OpenSeconds,
        m_XScaleTime_End = CloseSeconds,
        m_YScaleTime_End = CloseSeconds,
        m_EaseTypeStart = Ease.OutBack,
        m_EaseTypeEnd = Ease.InQuad,
    };
}
