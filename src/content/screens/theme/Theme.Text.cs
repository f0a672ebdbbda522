/*
 * Defines the text styles of the screens. Each passes its size, weight and colour to Words, which
 * makes an object with one Label; Paragraph and Overline then adjust that label. Buttons, chips,
 * key caps and fields call Words directly, so a change there reaches them too.
 */
namespace Forecourt.Content;

public static partial class Theme
{
    public static SceneObject Title(string text) => Words(text, 26, FontWeight.Bold, Ink.Text);

    public static SceneObject Heading(string text) => Words(text, 19, FontWeight.SemiBold, Ink.Text);

    /// <summary>One line.</summary>
    public static SceneObject Text(string text) => Words(text, 16, FontWeight.Medium, Ink.Text);

    /// <summary>Wraps at the width of its column.</summary>
    public static SceneObject Paragraph(string text) =>
        Words(text, 16, FontWeight.Regular, Color.Lerp(Ink.Muted, Ink.Text, 0.5f))
            .Styled<Label>(label => (label.Wraps, label.LineSpacing) = (true, 1.45f));

    /// <summary>
    /// StatRow overrides this size with 15, so a new size here does not reach its names.
    /// </summary>
    public static SceneObject Caption(string text) => Words(text, 14, FontWeight.Medium, Ink.Muted);

    /// <summary>Small spaced capitals over a section.</summary>
    public static SceneObject Overline(string text) =>
        Words(text.ToUpperInvariant(), 12.5f, FontWeight.SemiBold, Ink.Muted).Styled<Label>(label => label.LetterSpacing = 0.09f);

    /// <summary>A large number: a price, a countdown.</summary>
    public static SceneObject Amount(string text) => Words(text, 32, FontWeight.Bold, Ink.Text);

    private static SceneObject Words(string text, float size, FontWeight weight, Color color) =>
        Piece("Text", new Label { Text = text, Size = size, Weight = weight, Color = color, ShrinksToFit = true });
}
