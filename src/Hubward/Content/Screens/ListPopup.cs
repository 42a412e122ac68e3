/*
 * Builds the popup's sheet and gives the popup a template from which it can make a row per choice.
 * Popups.Build joins sheet and popup, with HideWindow as the action passed along.
 */
namespace Hubward.Content;

/// <summary>The list from which a language or a graphics quality is chosen.</summary>
internal static class ListPopup
{
    private const float RowWidth = 560;
    private const float RowHeight = 116;

    public static Popup_CustomSelection Build()
    {
        var rows = Kit.Column("Rows").Sized(RowWidth, 0);
        rows.Require<ColumnLayout>().Spacing = Spacing.Tiny;
        // The sheet is wider than a row by exactly the padding set below, so change the two
        // together.
        var sheet = Kit.Panel("Sheet", rows).Sized(RowWidth + 2 * Spacing.Medium, 0);
        sheet.Require<ColumnLayout>().Padding = new(Spacing.Medium);

        var popup = new Popup_CustomSelection { m_ContentParent = rows.Transform, p_UIElement = new Template("Choice", Row) };
        Popups.Build("ListPopup", popup, sheet, popup.HideWindow);
        return popup;
    }

    private static SceneObject Row()
    {
        var plate = Kit.Box("Plate", Palette.Sand, Spacing.Medium).Stretched();
        var text = Kit.Text("", bold: true).Stretched(Spacing.Small, Spacing.Small, 0, 0);
        var row = new CustomSelectionUIElem { m_ElemText = text.Require<Label>() };
        // The handler captures this row's own plate and label, so selecting one choice recolours
        // no other.
        row.e_IsSelected.Wire(() => (plate.Require<Image>().Colour, row.m_ElemText.Colour) = (Palette.Accent, Colour.White));
        var button = Kit.Pressable("Choice", row.OnSelected, null, plate, text).Sized(RowWidth, RowHeight).With(row);
        // Set last, because the button is built around the row's own handler.
        row.m_ElemButton = button.Require<Button>();
        return button;
    }
}
