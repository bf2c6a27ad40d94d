/*
 * Turns a script line into a Step whose Play action does the work later. Parse splits the line
 * into words and Bind picks the action by the verb and by the number and kind of its arguments.
 * Number, Seconds, Key, Button and Literal are evaluated while the patterns are matched, and one
 * that does not fit throws there instead of falling through to the next case. Targets, members and
 * values to read are looked up only when the action runs, so a wrong name among them shows as a
 * failed step, not as a malformed line.
 */
namespace Orvantide.Playthroughs;

/// <summary>One line of a script, ready to be played.</summary>
internal sealed record Step(string Where, string Verb, Action<Player> Play)
{
    /// <summary>
    /// Used for messages only; what is accepted is decided by the cases in Bind. A new verb needs
    /// an entry in both: without one here, a wrong use of it is answered with the list of steps, as
    /// if the verb were unknown.
    /// </summary>
    private static readonly Dictionary<string, string> Forms = new()
    {
        ["wait"] = "SECONDS",
        ["expect"] = "VALUE OP LITERAL",
        ["until"] = "SECONDS VALUE OP LITERAL",
        ["print"] = "VALUE",
        ["click"] = "TARGET",
        ["point"] = "X Y, or TARGET",
        ["press"] = "BUTTON",
        ["release"] = "BUTTON",
        ["wheel"] = "NOTCHES",
        ["key"] = "down, up or tap, and KEY",
        ["type"] = "TEXT",
        ["pref"] = "KEY and a number or a quoted text",
        ["set"] = "MEMBER LITERAL",
        ["call"] = "METHOD LITERAL...",
        ["place"] = "TARGET X Y Z, or TARGET TARGET",
        ["load"] = "SCENE",
        ["shot"] = "FILE",
        ["measure"] = "SECONDS",
        ["monkey"] = "SECONDS SEED",
        ["tolerate"] = "a quoted text",
    };

    /// <summary>Returns null for a line with no step.</summary>
    /// <exception cref="SetUpException">The line is malformed.</exception>
    public static Step? Parse(string file, int number, string line)
    {
        // Reads like "walk.txt:3: click Start". It opens the message for a malformed line here
        // and, as Where, the one that Playthrough logs when the step fails.
        var where = $"{file}:{number}: {line.Trim()}";
        try
        {
            // A line that is blank or holds only a comment splits into no words and gives null.
            // Script.Of drops such nulls, while for standard input Next passes them on as if no
            // step had arrived.
            return Word.Split(line) is [var verb, .. var arguments]
                ? new(where, verb.Text, Bind(verb.Text, arguments))
                : null;
        }
        catch (FormatException problem)
        {
            // The full stop is added here, so the messages of the FormatExceptions end without
            // one.
            throw new SetUpException($"{where}: {problem.Message}.");
        }
    }

    // The patterns read each argument here and now, so a malformed one is found before the game starts.
    private static Action<Player> Bind(string verb, Word[] arguments) =>
        (verb, arguments) switch
        {
            ("wait", [{ Seconds: var seconds }]) => player => player.Wait(seconds),
            ("expect", [var value, var op, var literal]) => Check(0, new(value.Text, op.Text, literal.Literal)),
            ("until", [var time, var value, var op, var literal]) => Check(
                time.Seconds,
                new(value.Text, op.Text, literal.Literal)
            ),
            ("print", [var value]) => player => player.Print(player.Probe.Read(value.Text)),
            ("click", [var target]) => player => player.Click(target.Text),
            ("point", [{ Number: var x }, { Number: var y }]) => player =>
                player.Do(InputEvent.PointerAt(new(x, Display.Height - y))),
            ("point", [var target]) => player => player.PointAt(target.Text, mustBeReady: false),
            ("press" or "release", [{ Button: var button }]) => player =>
                player.Do(InputEvent.ButtonChange(button, verb == "press")),
            ("wheel", [{ Number: var notches }]) => player => player.Do(InputEvent.Wheel(notches)),
            ("key", [{ Text: "down" or "up" } way, { Key: var key }]) => player =>
                player.Do(InputEvent.KeyChange(key, way.Text == "down")),
            ("key", [{ Text: "tap" }, { Key: var key }]) => player => player.Tap(key),
            ("type", [_, ..]) => player => player.Type(string.Join(' ', arguments.Select(word => word.Text))),
            ("pref", [var key, { Literal: int whole }]) => _ => Preferences.SetInt(key.Text, whole),
            ("pref", [var key, { Literal: float real }]) => _ => Preferences.SetFloat(key.Text, real),
            ("pref", [var key, { Literal: string text }]) => _ => Preferences.SetString(key.Text, text),
            ("set", [var member, { Literal: var value }]) => _ => MemberPath.Parse(member.Text).Write(value),
            ("call", [var method, .. var rest]) when Array.ConvertAll(rest, word => word.Literal) is var values => _ =>
                MemberPath.Parse(method.Text).Call(values),
            ("place", [var target, { Number: var x }, { Number: var y }, { Number: var z }]) => _ =>
                Targets.Require(target.Text).Position = new(x, y, z),
            ("place", [var target, var at]) => _ =>
                Targets.Require(target.Text).Position = Targets.Require(at.Text).Position,
            ("load", [var scene]) => player => player.Load(scene.Text),
            ("shot", [var file]) => player => player.Shoot(file.Text),
            ("measure", [{ Seconds: var seconds }]) => player => player.Print(Measurement.Take(player, seconds)),
            ("monkey", [{ Seconds: var seconds }, { Literal: int seed }]) => player =>
                Monkey.Play(player, seconds, seed),
            ("tolerate", [{ Literal: string text }]) => player => player.Tolerate(text),
            _ => throw new FormatException(
                Forms.TryGetValue(verb, out var form)
                    ? $"{verb} takes {form}"
                    : $"the steps are {string.Join(", ", Forms.Keys)}"
            ),
        };

    /// <summary>
    /// Await asks for the objection before it runs any frame, then once after each. With 0 seconds,
    /// as "expect" passes, IsWithin compares 0 with minus half a frame and is false at once, so the
    /// condition must hold right now. With "until" it is asked again until it holds or the time has
    /// run out.
    /// </summary>
    private static Action<Player> Check(float seconds, Condition condition) =>
        player => player.Await(seconds, () => condition.Objection(player.Probe));
}
