/*
 * Tests line breaking against a measuring function passed in by the caller, covering spaces,
 * explicit newlines and words too long for a line.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class TextWrapTests
{
    // One unit a letter, so widths are counts.
    static string[] Wrap(string text, float width) => TextWrap.Lines(text, width, s => s.Length).ToArray();

    /// <summary>
    /// A long word is cut to the width and its rest shares a line with what follows, as in "ong y".
    /// Width 0 turns wrapping off, while 0.5 still places one letter a line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7f, new[] { "one two", "three" })]
    [InlineData("one two three", 100f, new[] { "one two three" })]
    [InlineData("first\nsecond line", 6f, new[] { "first", "second", "line" })]
    [InlineData("abcdefghij", 4f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("x averyverylong y", 5f, new[] { "x", "avery", "veryl", "ong y" })]
    [InlineData("", 5f, new[] { "" })]
    [InlineData("no room", 0f, new[] { "no room" })]
    [InlineData("tiny", 0.5f, new[] { "t", "i", "n", "y" })]
    public void Breaks_lines_to_fit(string text, float width, string[] expected) => Assert.Equal(expected, Wrap(text, width));
}
