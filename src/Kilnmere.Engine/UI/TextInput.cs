/*
 * Edits one line of text held as a string and two indices, the caret and the anchor. Typing,
 * deleting, cutting and pasting all go through Type, which replaces the selection and raises
 * Changed. Whatever moves the caret or alters the text ends in Select, which brings the label,
 * hint, scroll position and marks into line. The world's input holds the focus, and the field only
 * compares itself with it.
 */
using System.Globalization;

namespace Kilnmere.Engine;

/// <summary>One line of text to type in, with a caret, a selection and the clipboard. A subclass draws its frame.</summary>
public abstract class TextInput : Control, IKeyboardTarget
{
    private const float BlinkSeconds = 0.53f;

    private readonly Node viewport;
    private readonly Label label;
    private readonly Label hint;
    private readonly Box caretMark;
    private readonly Box selectionMark;
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. Nothing is selected when the
    /// two are equal. Both count UTF-16 units of the text.
    /// </summary>
    private int anchor;
    private double lastEdit;

    protected TextInput(string name, string placeholder, TextStyle style, Color selection)
        : base(name)
    {
        var line = style.Size * TextLines.LineHeight;
        viewport = Add(new Node { Anchor = Anchor.Fill, Clip = true });
        selectionMark = viewport.Add(
            new Box(selection)
            {
                Anchor = Anchor.Left,
                Floating = true,
                Size = new(0, line),
            }
        );
        hint = viewport.Add(
            new Label(placeholder, style)
            {
                Anchor = Anchor.Fill,
                Wrap = false,
                Alpha = 0.45f,
            }
        );
        label = viewport.Add(
            new Label("", style)
            {
                Anchor = Anchor.Left,
                Floating = true,
                Rich = false,
                Wrap = false,
            }
        );
        caretMark = viewport.Add(
            new Box(style.Color)
            {
                Anchor = Anchor.Left,
                Floating = true,
                Size = new(2, line),
                Shown = false,
            }
        );

        Pointer.Pressed += TakeFocus;
        // The anchor stays where the press put it, so dragging stretches the selection from there.
        Pointer.Dragged = _ => Select(anchor, IndexAtPointer());
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            Select(text.Length, text.Length);
        }
    }

    public int MaxLength { get; init; } = 256;

    /// <summary>Shows dots, and keeps the text out of the clipboard.</summary>
    public bool Secret { get; init; }

    public bool Focused => World.Current.Input.Focus == this;

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    private static IPlatform Platform => World.Current.Options.Platform;

    public void Type(string typed)
    {
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        // Pasted line breaks and tabs are dropped here, which keeps the text on one line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // With a MaxLength of 10 and 8 characters kept, a paste of 5 adds 2. The lower bound
        // covers a text set longer than the limit through Text, which does not cut it.
        var room = Math.Clamp(MaxLength - before.Length - after.Length, 0, typed.Length);
        // Gives up one more place when the cut would fall inside a surrogate pair.
        before += typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        text = before + after;
        Select(before.Length, before.Length);
        Changed?.Invoke(text);
    }

    public void Press(Key key, bool shift)
    {
        var selecting = caret != anchor;
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                // Without shift, Left and Right first collapse a selection to its own edge instead
                // of stepping on from the caret.
                var to = key switch
                {
                    Key.Left => selecting && !shift ? Selection.Start.Value : Previous(caret),
                    Key.Right => selecting && !shift ? Selection.End.Value : Next(caret),
                    Key.Home => 0,
                    _ => text.Length,
                };
                Select(shift ? anchor : to, to);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // typing nothing removes it.
                if (!selecting)
                    anchor = key == Key.Backspace ? Previous(caret) : Next(caret);

                Type("");
                break;
            case Key.SelectAll:
                Select(0, text.Length);
                break;
            case Key.Copy or Key.Cut when selecting && !Secret:
                Platform.Clipboard = text[Selection];
                if (key == Key.Cut)
                    Type("");

                break;
            case Key.Paste:
                Type(Platform.Clipboard);
                break;
            case Key.Tab:
                FocusNextField();
                break;
            case Key.Enter or Key.Escape:
                // Focus is dropped before Submitted is raised, so a handler can give it to another
                // control and have that last.
                World.Current.Input.Focus = null;
                if (key == Key.Enter)
                    Submitted?.Invoke();

                break;
        }
    }

    public void LoseFocus() => Select(0, 0);

    /// <summary>
    /// Counting from the last Select shows the caret at once after each edit or move, then turns it
    /// off and on every 0.53 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        caretMark.Shown = Focused && (Time.RealNow - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;

    /// <summary>
    /// Steps by text elements, so a letter and its combining marks are passed together. At the
    /// start it yields 0.
    /// </summary>
    private int Previous(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private int Next(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private void TakeFocus()
    {
        if (!Interactable)
            return;

        // Focus must come before Select, which scrolls to the caret only in a focused field.
        World.Current.Input.Focus = this;
        var index = IndexAtPointer();
        Select(index, index);
    }

    private void FocusNextField()
    {
        var fields = World
            .Current.Root.FindAll<TextInput>()
            .Where(other => other.Active && other.Interactable)
            .ToList();
        // The last field leads back to the first, and a lone field to itself.
        var next = fields[(fields.IndexOf(this) + 1) % fields.Count];
        World.Current.Input.Focus = next;
        next.Select(0, next.text.Length);
    }

    private int IndexAtPointer()
    {
        // Picks the nearest boundary between text elements, with the end of the text as one of
        // them.
        var x = label.ToLocal(Input.PointerPosition).X;
        return StringInfo
            .ParseCombiningCharacters(text)
            .Append(text.Length)
            .MinBy(index => Math.Abs(OffsetOf(index) - x));
    }

    private float OffsetOf(int index)
    {
        var font = label.Bold ? Typography.Current.Bold : Typography.Current.Regular;
        // Measures what the label shows, so a secret field is measured in dots.
        return label.Text[..index].EnumerateRunes().Sum(rune => font.Glyph(rune.Value).Advance) * label.FontSize;
    }

    private void Select(int from, int to)
    {
        (anchor, caret, lastEdit) = (from, to, Time.RealNow);
        // One dot per UTF-16 unit lets the same index serve both strings.
        label.Text = Secret ? new('•', text.Length) : text;
        hint.Shown = text.Length == 0;

        var x = OffsetOf(caret);
        var room = Math.Max(viewport.Frame.Width - 2, 0);
        // Scrolls just enough to keep the caret in view. With room for 100, a caret at 130 and the
        // label at 0, the label moves to -30 and the caret shows at 100. The floor of zero on room
        // keeps the lower bound of Clamp from exceeding the upper, which would throw.
        label.X = Focused ? Math.Min(Math.Clamp(label.X, -x, room - x), 0) : 0;
        caretMark.X = label.X + x;
        selectionMark.X = label.X + OffsetOf(Selection.Start.Value);
        selectionMark.Width = Math.Abs(x - OffsetOf(anchor));
    }
}
