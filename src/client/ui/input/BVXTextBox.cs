/*
 * Adds text checks and a submit selector to an input field. The checks read the raw Text, so
 * spaces that GetText would trim still count.
 */
using System.Text.RegularExpressions;

namespace bvx.zuvor;

/// <summary>An input field that can tell what kind of text it holds.</summary>
public sealed partial class BVXTextBox : InputField
{
    private BVXSelector? onTypeEnter;

    public BVXTextBox() => Submit += _ => onTypeEnter?.performSelector();

    public string GetText() => Text.Trim();

    public void SetText(string? text) => Text = text ?? "";

    public int GetCountText() => Text.Length;

    public bool IsNull() => Text == "";

    /// <summary>
    /// The pattern alone accepts an empty text, so IsNull rules that out first.
    /// </summary>
    public bool IsEngAndNumber() => !IsNull() && LatinAndDigits().IsMatch(Text);

    /// <summary>
    /// "-1,500.25" passes; an empty text fails, as the pattern needs a character after any minus
    /// signs.
    /// </summary>
    public bool IsHasOnlyNumber() => Number().IsMatch(Text);

    public bool IsEmail() => Text.Contains('@') && Text.Contains('.');

    public void setSelector(BVXSelector? selector) => onTypeEnter = selector;

    [GeneratedRegex(@"^[a-zA-Z0-9\s,]*$")]
    private static partial Regex LatinAndDigits();

    [GeneratedRegex(@"^-*[0-9,\.]+$")]
    private static partial Regex Number();
}
