namespace Forecourt.Engine;

public enum FieldContent
{
    Text,

    /// <summary>Digits, after a minus sign if wanted.</summary>
    Integer,

    /// <summary>As an integer, with one decimal point.</summary>
    Decimal,
}

/// <summary>
/// One line that the player types. It selects all when focused, and while it has the focus keys go nowhere else. Escape, or
/// being hidden, puts the old text back and raises nothing.
/// </summary>
public sealed partial class InputField : Control, IPointerDrag
{
    private const float BlinkPeriod = 1;
    private const float SelectionAlpha = 0.45f;

    private string text = "";
    private string textBeforeEdit = "";
    private bool pressSelects;

    /// <summary>The player has changed the text, which he may still take back.</summary>
    public event Action<string>? Changed;

    /// <summary>On Enter, and on leaving the field after a change.</summary>
    public event Action<string>? EditEnded;

    /// <summary>On Enter, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text; by default the first label on or below the object.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public SceneObject? FocusMark { get; init; }

    public Color CaretColor { get; set; } = Color.White;
    public FieldContent Content { get; set; }
    public int CharacterLimit { get; set; } = 64;
    public bool IsFocused => IsRunning && Ui.FocusedField == this;

    /// <summary>Setting it raises nothing.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = textBeforeEdit = value ?? "";
            Select(0, text.Length);
        }
    }

    public void Focus()
    {
        if (IsFocused || !IsInteractable)
            return;
        Ui.FocusedField?.Leave();
        if (!IsInteractable)
            return;
        Runtime.Current.Widgets.Focused = this;
        Text = text;
    }

    /// <summary>Gives up the focus as a click elsewhere does.</summary>
    public void Leave()
    {
        if (IsFocused)
            EndEdit(submits: false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pressSelects = IsFocused;
        if (pressSelects && Label?.IndexAt(pointer.Position) is { } index)
            Select(index, index);
        Focus();
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pressSelects && Label is not null)
            Select(anchor, Label.IndexAt(pointer.Position));
    }

    internal void Abandon()
    {
        Runtime.Current.Widgets.Focused = null;
        Text = textBeforeEdit;
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        Label ??= Object.GetInChildren<Label>();
        Label?.IsRich = false;
        Show();
    }

    protected internal override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (!IsFocused)
            return;
        var isLit = (Time.RealNow - (caretMovedAt ??= Time.RealNow)) % BlinkPeriod < BlinkPeriod / 2;
        Label?.Selection = (SelectionStart, SelectionEnd, CaretColor.WithAlpha(anchor != caret ? SelectionAlpha : isLit ? 1 : 0));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (Ui.FocusedField == this)
            Abandon();
    }

    private void EndEdit(bool submits)
    {
        var (entered, hasChanged) = (text, text != textBeforeEdit);
        Runtime.Current.Widgets.Focused = null;
        Text = entered;
        if (submits || hasChanged)
            Raise(EditEnded, entered);
        if (submits)
            Raise(Submitted, entered);
    }

    private static void Raise(Action<string>? handlers, string value) => Log.Guard(value, entered => handlers?.Invoke(entered));

    private void Show()
    {
        Label?.Text = text;
        Label?.Selection = null;
        Placeholder?.Active = text.Length == 0;
        FocusMark?.Active = IsFocused;
    }
}
