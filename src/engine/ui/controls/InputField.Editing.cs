/*
 * Edits the field's text at a caret or over a selection. The selection runs from anchor, which
 * stays, to caret, which moves; when they are equal there is none. Insert and HandleKey lead to
 * Edit, which replaces the text, and to Select, which clamps both ends and refreshes the label.
 * Edits raise Changed, while EditEnded waits for EndEdit.
 */
namespace Forecourt.Engine;

public sealed partial class InputField
{
    private int anchor;
    private int caret;
    /// <summary>
    /// Null restarts the blink: OnAfterFrame fills in the current time, so the caret is lit just
    /// after it moves.
    /// </summary>
    private float? caretMovedAt;

    private int SelectionStart => Math.Min(anchor, caret);
    private int SelectionEnd => Math.Max(anchor, caret);

    internal void Insert(string typed)
    {
        // Characters are judged one by one, so "1a2" put into an empty Integer field leaves "12".
        // The first one accepted replaces the selection, and each raises Changed.
        foreach (var character in typed)
        {
            var result = $"{text[..SelectionStart]}{character}{text[SelectionEnd..]}";
            if (!char.IsControl(character) && !char.IsSurrogate(character) && result.Length <= CharacterLimit && Accepts(result))
                Edit(result, SelectionStart + 1);
        }
    }

    internal void HandleKey(Key key, InputState input)
    {
        var extends = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
        // Without Shift, an arrow key only drops the selection: with 2 to 5 selected, Left goes to
        // 2 and Right to 5.
        var collapses = anchor != caret && !extends;
        switch (key)
        {
            case Key.Enter or Key.Tab:
                EndEdit(submits: key == Key.Enter);
                break;
            case Key.Escape:
                Abandon();
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Delete ? caret + 1 : caret - 1);
                break;
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : caret - 1, extends);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : caret + 1, extends);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, extends);
                break;
            case Key.A when input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl):
                Select(0, text.Length);
                break;
        }
    }

    private bool Accepts(string candidate)
    {
        // Unfinished input must pass, or a number could not be typed: "" and "-" are accepted. A
        // minus sign anywhere but first is not.
        var digits = candidate.AsSpan(candidate.StartsWith('-') ? 1 : 0);
        return Content switch
        {
            FieldContent.Integer => !digits.ContainsAnyExceptInRange('0', '9'),
            FieldContent.Decimal => !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= 1,
            _ => true,
        };
    }

    /// <summary>Removes the selection or, without one, the character between the caret and a neighbouring gap.</summary>
    private void Erase(int towards)
    {
        // Select clamps, so Backspace at the start or Delete at the end selects nothing and the
        // text stays.
        if (anchor == caret)
            Select(caret, towards);
        if (anchor != caret)
            Edit(text.Remove(SelectionStart, SelectionEnd - SelectionStart), SelectionStart);
    }

    private void Edit(string result, int newCaret)
    {
        // The text is set first because Select clamps to its length. Changed comes last, so
        // handlers find text and caret already in agreement.
        text = result;
        Select(newCaret, newCaret);
        Raise(Changed, text);
    }

    private void MoveCaret(int to, bool extends) => Select(extends ? anchor : to, to);

    private void Select(int from, int to)
    {
        (anchor, caret, caretMovedAt) = (Math.Clamp(from, 0, text.Length), Math.Clamp(to, 0, text.Length), null);
        Show();
    }
}
