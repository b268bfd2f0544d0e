using System.Globalization;
using SkiaSharp;
using Zephoria.Engine.Input;
using Zephoria.Engine.Text;

namespace Zephoria.Engine.Widgets;

/// <summary>
/// One line that the player types. It takes the keyboard when it is pressed, and gives it up when it is hidden.
/// </summary>
public sealed class TextField : Label
{
    private const float CaretWidth = 5;

    /// <summary>Room for a family emoji. With no limit, one pasted letter could carry any number of accents.</summary>
    private const int CodeUnitsPerCharacter = 12;

    private readonly int _maxLength;
    private string _beforeCaret = "";
    private string _composing = "";
    private string _afterCaret = "";
    private int _charactersBeforeCaret;
    private double _lastEdit;

    /// <param name="maxLength">The most characters, counted as the eye counts them.</param>
    public TextField(TextStyle style, int maxLength)
        : base(style)
    {
        _maxLength = maxLength;
        IsLiteral = true;
        BlocksInput = true;
    }

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>What the field shows has changed.</summary>
    public event Action? Changed;

    /// <summary>The field was full, and has let typed characters fall.</summary>
    public event Action? Refused;

    /// <summary>What has been typed, without what an input method is still composing.</summary>
    public string Value => _beforeCaret + _afterCaret;

    /// <summary>The characters of <see cref="Value"/>, counted as the eye counts them.</summary>
    public int Length => new StringInfo(Value).LengthInTextElements;

    public int MaxLength => _maxLength;

    public bool HasKeyboard => Host.Current.Input.Keyboard == this;

    public void TakeKeyboard() => Host.Current.Input.Focused = this;

    internal void Type(string text)
    {
        var before = _beforeCaret;
        foreach (var character in text.EnumerateRunes().Where(character => !System.Text.Rune.IsControl(character)))
        {
            var value = before + character + _afterCaret;
            if (value.Length > _maxLength * CodeUnitsPerCharacter || new StringInfo(value).LengthInTextElements > _maxLength)
            {
                Show(before, _afterCaret);
                Refused?.Invoke();
                return;
            }

            before += character;
        }

        Show(before, _afterCaret);
    }

    /// <summary>A full field shows nothing of a new composition, which would only be cut off when it is confirmed.</summary>
    internal void Compose(string text)
    {
        if (text != "" && Length >= _maxLength)
        {
            Show(_beforeCaret, _afterCaret);
            Refused?.Invoke();
            return;
        }

        Show(_beforeCaret, _afterCaret, text);
    }

    internal void Press(Key key)
    {
        // While an input method composes, the keys are its own.
        if (_composing != "")
        {
            return;
        }

        var last = StringInfo.ParseCombiningCharacters(_beforeCaret).LastOrDefault();
        var next = StringInfo.GetNextTextElementLength(_afterCaret);
        var (before, after) = key switch
        {
            Key.Backspace => (_beforeCaret[..last], _afterCaret),
            Key.Delete => (_beforeCaret, _afterCaret[next..]),
            Key.Left => (_beforeCaret[..last], _beforeCaret[last..] + _afterCaret),
            Key.Right => (_beforeCaret + _afterCaret[..next], _afterCaret[next..]),
            Key.Home => ("", Value),
            Key.End => (Value, ""),
            _ => (_beforeCaret, _afterCaret),
        };
        Show(before, after);
        if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected internal override void OnPress(Vector2 point)
    {
        TakeKeyboard();
        var (value, x) = (Value, ToInside(point).X - Padding.Left);
        var caret = StringInfo.ParseCombiningCharacters(value).Append(value.Length)
            .MinBy(index => MathF.Abs(WidthBefore(value[..index].EnumerateRunes().Count()) - x));
        Show(value[..caret], value[caret..]);
    }

    protected override void OnShownChanged()
    {
        if (!IsShown && Host.Current.Input.Focused == this)
        {
            Host.Current.Input.Focused = null;
            Compose("");
        }
    }

    protected override void Draw(Painter painter, SKRect box)
    {
        base.Draw(painter, box);
        if (HasKeyboard && (Clock.UnscaledTime - _lastEdit) % 1 < 0.6)
        {
            var x = Padding.Left + WidthBefore(_charactersBeforeCaret);
            painter.DrawBox(SKRect.Create(x, box.MidY - (Style.Size / 2), CaretWidth, Style.Size), CaretWidth / 2, Colour);
        }
    }

    private void Show(string before, string after, string composing = "")
    {
        (_beforeCaret, _composing, _afterCaret) = (before, composing, after);
        _charactersBeforeCaret = (before + composing).EnumerateRunes().Count();
        _lastEdit = Clock.UnscaledTime;
        Text = before + composing + after;
        Changed?.Invoke();
    }
}
