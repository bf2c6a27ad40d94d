/*
 * Splits a script line into words and reads a word as the kind of value a step asks for. The
 * conversions run on demand and throw a FormatException when the text does not fit, which
 * Step.Parse reports with the line. Numbers are read with the invariant culture, so 0.5 means the
 * same on every machine.
 */
using System.Globalization;
using System.Text;

namespace Orvantide.Playthroughs;

/// <summary>One argument of a step, with its quotes removed.</summary>
internal readonly record struct Word(string Text, bool Quoted)
{
    /// <summary>An int, float, string, bool or null.</summary>
    public object? Literal =>
        this switch
        {
            { Quoted: true } => Text,
            { Text: "true" or "false" } => Text == "true",
            { Text: "null" } => null,
            _ when int.TryParse(Text, CultureInfo.InvariantCulture, out var whole) => whole,
            _ when IsNumber => Number,
            _ => throw new FormatException($"{Text} is not a number, a quoted text, true, false or null"),
        };

    /// <summary>
    /// A quoted "5" is text, and NaN and infinities are refused. Literal tries int first, so
    /// 3000000000, too large for an int, ends up here and becomes a float.
    /// </summary>
    public bool IsNumber =>
        !Quoted
        && float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

    public float Number =>
        IsNumber
            ? float.Parse(Text, CultureInfo.InvariantCulture)
            : throw new FormatException($"{Text} is not a number");

    public float Seconds => Number >= 0 ? Number : throw new FormatException($"{Text} is not a length of time");

    public Key Key => Named<Key>(Text is [>= '0' and <= '9'] ? $"Digit{Text}" : Text, "key");

    public MouseButton Button => Named<MouseButton>(Text, "button");

    /// <summary>Splits a line at blanks outside quotes and drops its comment. Within quotes, \n, \" and \\ are escapes.</summary>
    public static Word[] Split(string line)
    {
        var words = new List<Word>();
        // A # opens a comment only where a word could begin; in a#b it is part of the word.
        for (var i = 0; i < line.Length && line[i] != '#'; i++)
        {
            if (char.IsWhiteSpace(line[i]))
                continue;
            var (text, quoted, inQuotes) = (new StringBuilder(), line[i] == '"', false);
            // Quotes may also open inside a word: Door@"Big One".open is one word with the blank
            // kept, and it does not count as quoted.
            for (; i < line.Length && (inQuotes || !char.IsWhiteSpace(line[i])); i++)
            {
                if (line[i] == '"')
                    inQuotes = !inQuotes;
                else if (inQuotes && line.AsSpan(i) is ['\\', 'n' or '"' or '\\', ..])
                    text.Append(line[++i] == 'n' ? '\n' : line[i]);
                else
                    text.Append(line[i]);
            }
            words.Add(inQuotes ? throw new FormatException("a quote is not closed") : new(text.ToString(), quoted));
        }
        return [.. words];
    }

    /// <summary>
    /// The first character is checked because Enum.TryParse also accepts numbers such as 12, even
    /// where no name has that value.
    /// </summary>
    private T Named<T>(string name, string what)
        where T : struct, Enum =>
        name is [>= 'A', ..] && Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"{Text} is no {what}; there are {string.Join(", ", Enum.GetNames<T>())}");
}
