/*
 * Edits the text of a label in place while the field is the engine's input focus. Typed text and
 * keys come in through ITypingTarget; edits pass through Replace, which sets Value and then moves
 * the caret, while other keys only move the caret or the focus. OnLateFrame turns the caret index
 * and the selection flag into the size and place of one graphic.
 */
using System.Globalization;

namespace Zoveth.Platform;

/// <summary>A one-line text field. Focusing it selects its text, so typing replaces it; Tab goes on to the next field.</summary>
public sealed class InputField : Selectable, ITypingTarget
{
    const float BlinkSeconds = 0.5f, CaretWidth = 2.5f;

    /// <summary>
    /// An index into Value in UTF-16 units, from 0 to its length; the setter of Value pulls it back
    /// when the text gets shorter.
    /// </summary>
    int caret;
    bool isAllSelected;
    double lastEdit;

    public required Text Label { get; init; }

    /// <summary>A child of the label, which the field stretches over the selection or narrows to the caret.</summary>
    public required Graphic Caret { get; init; }

    public int CharacterLimit { get; init; } = 64;

    public string Value
    {
        get => Label.Value;
        set
        {
            if (value == Label.Value)
                return;

            Label.Value = value;
            caret = Math.Min(caret, value.Length);
            OnValueChanged.Raise(value);
        }
    }

    public bool IsFocused => Engine.Current.Input.Focus == this;

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised when the field gives up the keyboard.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    public void Focus()
    {
        Engine.Current.Input.Focus = this;
        caret = Value.Length;
        isAllSelected = Value.Length > 0;
        lastEdit = Time.Elapsed;
    }

    void ITypingTarget.OnText(string text)
    {
        text = string.Concat(text.Where(letter => !char.IsControl(letter)));
        // Text that would pass the limit is refused whole, not cut: with 60 of 64 characters, 5
        // more add nothing. Selected text does not count, as it is about to be replaced.
        if (text.Length + (isAllSelected ? 0 : Value.Length) <= CharacterLimit)
            Replace(caret, caret, text);
    }

    void ITypingTarget.OnKey(Key key)
    {
        // Steps go by text element, so a letter and its combining accent move or vanish together.
        // At either end the step is empty, and Backspace or Delete there leaves unselected text
        // unchanged.
        int previous = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < caret);
        int next = caret + StringInfo.GetNextTextElementLength(Value, caret);
        switch (key)
        {
            case Key.Backspace: Replace(previous, caret, ""); break;
            case Key.Delete: Replace(caret, next, ""); break;
            case Key.Left: MoveCaret(isAllSelected ? 0 : previous); break;
            case Key.Right: MoveCaret(next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Value.Length); break;
            case Key.Enter or Key.Escape: Blur(); break;
            case Key.Tab: FocusNext(); break;
        }
    }

    void ITypingTarget.OnFocusLost()
    {
        if (IsAlive)
            OnEndEdit.Raise(Value);
    }

    protected override void OnCreated()
    {
        // WidthBeforeCaret adds up the characters of Value along a single line, so markup or
        // wrapping would put the caret in the wrong place.
        Label.Markup = false;
        Label.Wrap = false;
        Caret.Enabled = false;
    }

    protected override void OnClicked() => Focus();

    protected override void OnDisabled() => Blur();

    protected internal override void OnLateFrame()
    {
        // Counting from the last edit shows the caret at once after a key: on at 0.3 s, off at 0.7
        // s, on again at 1 s.
        Caret.Enabled = IsFocused && (isAllSelected || (Time.Elapsed - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
        if (!Caret.Enabled)
            return;

        var line = Label.TextRect;
        Caret.Alpha = isAllSelected ? 0.3f : 1;
        Caret.Object.Size = isAllSelected ? line.Size : line.Size with { X = CaretWidth };
        Caret.Object.LocalPosition = isAllSelected ? line.Center : line.Center with { X = line.Left + WidthBeforeCaret() };
    }

    float WidthBeforeCaret()
    {
        float width = 0;
        foreach (var rune in Value.AsSpan(0, caret).EnumerateRunes())
            width += Fonts.Find(rune.Value, App.Language).Advance;
        return width * Label.FittedFontSize;
    }

    void Replace(int start, int end, string text)
    {
        if (isAllSelected)
            (start, end) = (0, Value.Length);
        Value = Value[..start] + text + Value[end..];
        MoveCaret(start + text.Length);
    }

    // A listener may have shortened the text meanwhile.
    void MoveCaret(int index)
    {
        caret = Math.Min(index, Value.Length);
        isAllSelected = false;
        lastEdit = Time.Elapsed;
    }

    void FocusNext()
    {
        // This field stays in the list even when not interactable, to mark where to go on from;
        // after the last, the remainder leads back to the first.
        var fields = Scene.FindAll<InputField>().FindAll(field => field.Interactable || field == this);
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    void Blur()
    {
        // Without this check, disabling one field would take the keyboard from another.
        if (IsFocused)
            Engine.Current.Input.Focus = null;
    }
}
