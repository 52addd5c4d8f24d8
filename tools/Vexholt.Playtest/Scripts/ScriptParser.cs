/*
 * Turns script lines into the typed commands that ScriptRunner carries out. Parse strips comments
 * and hands each remaining line to ParseLine, which splits it into words, picks a case by the
 * first and checks the word count before it reads arguments. The smaller helpers check single
 * values and refuse bad ones with a ScriptError, which Parse turns into a ScriptLineError carrying
 * the line's number and text. The first bad line ends parsing, so a caller gets the whole list or
 * nothing. Only form and ranges are checked: whether a scene exists, for instance, shows when the
 * command runs.
 */
using System.Globalization;
using System.Numerics;
using Vexholt.Engine.Storage;

namespace Vexholt.Playtest.Scripts;

/// <summary>Reads a whole script before anything runs, so a mistake on line 40 is found before the game starts.</summary>
static class ScriptParser
{
    /// <summary>The commands in order; throws <see cref="ScriptLineError"/> naming the first bad line.</summary>
    public static List<ScriptCommand> Parse(IReadOnlyList<string> lines)
    {
        var commands = new List<ScriptCommand>();
        var seenOther = false;
        for (var i = 0; i < lines.Count; i++)
        {
            var text = ScriptTokens.StripComment(lines[i]);
            if (text.Length == 0)
                continue;
            try
            {
                // Blank and comment lines yield no command but still advance i, so Line matches
                // the script as an editor numbers it. Source is the text without its comment.
                var command = ParseLine(text) with { Line = i + 1, Source = text };
                if (command is StoreCommand && seenOther)
                    throw new ScriptError("store lines come before every other line: they seed the game before it starts");
                // Once set, this stays set: store, store, wait passes, while store, wait, store
                // fails on the third line.
                seenOther |= command is not StoreCommand;
                commands.Add(command);
            }
            catch (ScriptError e)
            {
                throw new ScriptLineError(i + 1, text, e.Message);
            }
        }
        return commands;
    }

    static ScriptCommand ParseLine(string text)
    {
        // The text is trimmed and not empty, so Split returns at least one word or throws over an
        // unclosed quote; words[0] therefore exists.
        var words = ScriptTokens.Split(text);
        var verb = words[0];
        var args = words.Count - 1;
        switch (verb)
        {
            case "store":
                // Takes the raw line, because Split removes the quotes that tell the JSON string
                // "5" from the number 5.
                return ParseStore(text);
            case "wait":
                Expect(args == 1, "wait SECONDS");
                var seconds = Number(words[1]);
                if (seconds < 0)
                    throw new ScriptError("a wait cannot be negative");
                return new WaitCommand(seconds);
            case "until":
                // Handled ahead of the word count below, since a state expectation has its own
                // length: with or without an operator.
                if (args >= 1 && words[1] == "state")
                    return new UntilStateCommand(Expectation.Parse(words[2..], UntilStateUsage));
                Expect(args == 2 && words[1] is "scene" or "text", $"until scene NAME, until text \"TEXT\" or {UntilStateUsage}");
                return words[1] == "scene" ? new UntilSceneCommand(words[2]) : new UntilTextCommand(words[2]);
            case "expect":
                // Two arguments are the least that any form takes, so words[1] and words[2] can be
                // read in the cases below.
                Expect(args >= 2, ExpectUsage);
                switch (words[1])
                {
                    case "state": return new ExpectStateCommand(Expectation.Parse(words[2..], "expect state PATH [OP] VALUE"));
                    case "store":
                        Expect(args is 3 or 4, "expect store KEY [OP] VALUE");
                        // The runner wraps the stored value as {"value": ...}, so "value" is put
                        // in front as the path: expect store coins > 5 is parsed as value > 5. The
                        // label makes messages name the key instead of that path.
                        return new ExpectStoreCommand(words[2], Expectation.Parse(["value", .. words[3..]], "expect store KEY [OP] VALUE") with { Label = $"the stored {words[2]}" });
                    case "text": Expect(args == 2, "expect text \"TEXT\""); return new ExpectTextCommand(words[2], true);
                    case "no": Expect(args == 3 && words[2] == "text", "expect no text \"TEXT\""); return new ExpectTextCommand(words[3], false);
                    default: throw new ScriptError($"cannot expect '{words[1]}': {ExpectUsage}");
                }
            case "load":
                Expect(args == 1, "load SCENE");
                return new LoadCommand(words[1]);
            case "hold" or "release" or "press":
                Expect(args >= 1, $"{verb} KEY (an SDL key name, MouseLeft, PadA ...)");
                // Rejoins the words, so hold Left Shift and hold "Left Shift" give the same key
                // name.
                var name = string.Join(' ', words.Skip(1));
                if (!Control.TryParse(name, out var control))
                    throw new ScriptError($"'{name}' is not an SDL key name, a mouse button ({string.Join(", ", Control.MouseNames)}) or a pad button ({string.Join(", ", Control.PadNames)})");
                var action = verb switch { "hold" => ControlAction.Hold, "release" => ControlAction.Release, _ => ControlAction.Press };
                return new ControlCommand(action, control);
            case "stick":
                Expect(args == 3 && words[1] is "left" or "right", "stick left|right X Y (each -1..1, y up)");
                var value = new Vector2(Number(words[2]), Number(words[3]));
                // Each axis is checked by itself, so 1 1 is accepted although its length is above
                // 1.
                if (Math.Abs(value.X) > 1 || Math.Abs(value.Y) > 1)
                    throw new ScriptError("a stick reads -1 to 1 on each axis");
                return new StickCommand(words[1] == "left", value);
            case "point":
                return new PointCommand(Target(words[1..], PointUsage));
            case "touch":
                Expect(args >= 2, TouchUsage);
                return new TouchCommand(Finger(words[1]), Target(words[2..], TouchUsage));
            case "lift":
                Expect(args == 1, "lift FINGER");
                return new LiftCommand(Finger(words[1]));
            case "click":
                Expect(args == 1, "click NODE");
                return new ClickCommand(words[1]);
            case "clock":
                Expect(args == 1, "clock +12h, or clock 2026-03-01T21:00:00Z");
                // The runner sets the clock to the second value when there is one, and otherwise
                // advances it by the first.
                var (by, to) = ClockChange.Parse(words[1]);
                return new ClockCommand(by, to);
            case "hit":
                Expect(args is 2 or 3, "hit NODE DAMAGE [PUSH]: a hit through NODE's health collider, as a shot from the player's side");
                // The cast drops any fraction, so 12.9 deals 12. Without a third argument the push
                // is 125.
                return new HitCommand(words[1], (int)Number(words[2]), args == 3 ? Number(words[3]) : 125f);
            case "restart":
                Expect(args == 0, "restart");
                return new RestartCommand();
            case "shot":
                Expect(args == 1, "shot FILE.png");
                return new ShotCommand(words[1]);
            case "print":
                Expect(args >= 1, "print state, print store KEY, print texts or print buttons");
                switch (words[1])
                {
                    case "state": Expect(args == 1, "print state"); return new PrintCommand(PrintWhat.State, null);
                    case "texts": Expect(args == 1, "print texts"); return new PrintCommand(PrintWhat.Texts, null);
                    case "buttons": Expect(args == 1, "print buttons"); return new PrintCommand(PrintWhat.Buttons, null);
                    case "store": Expect(args == 2, "print store KEY"); return new PrintCommand(PrintWhat.Store, words[2]);
                    default: throw new ScriptError($"cannot print '{words[1]}': state, store KEY, texts or buttons");
                }
            default:
                throw new ScriptError($"unknown command '{verb}'");
        }
    }

    const string PointUsage = "point X Y (pixels from the top left), or point NODE [DX DY] (its middle, moved right and down)";

    const string TouchUsage = "touch FINGER X Y (pixels from the top left), or touch FINGER NODE [DX DY]";

    /// <summary>X Y, NODE, or NODE DX DY.</summary>
    static PointerTarget Target(List<string> words, string usage)
    {
        // A leading number decides between pixels and a node: 300 200 is a point, Door 10 -5 a
        // node with a shift. Door 10 fits neither form and gets the usage text, as does an empty
        // list.
        if (words.Count == 2 && IsNumber(words[0]))
            return new PointerTarget(Pixel(words[0], words[1]));
        Expect(words.Count is 1 or 3 && !IsNumber(words[0]), usage);
        var shift = words.Count == 3 ? new Vector2(Number(words[1]), Number(words[2])) : Vector2.Zero;
        // Here the vector is an offset that the runner adds to the node's click point, so unlike a
        // pixel it may be negative.
        return new PointerTarget(shift, words[0]);
    }

    /// <summary>
    /// Looser than Number: NaN counts as a number here, so NaN 5 is taken for pixels and then
    /// refused by Number.
    /// </summary>
    static bool IsNumber(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    const string UntilStateUsage = "until state PATH [OP] VALUE (a path into print state: player.x > 20)";

    const string ExpectUsage = "expect state PATH [OP] VALUE, expect store KEY [OP] VALUE, expect text \"TEXT\" or expect no text \"TEXT\"";

    /// <summary><c>store KEY VALUE</c>, where VALUE is JSON: 500, 0.8, 1.0, true, "text".</summary>
    static StoreCommand ParseStore(string text)
    {
        const string usage = "store KEY VALUE, the value in JSON: 500, 0.8, true, \"text\"";
        var rest = text["store".Length..].TrimStart();
        // For coins 500 this is 5, the first blank; a quoted key ends after its closing quote.
        // With no blank it is -1, and with nothing after store also -1, so both get the usage
        // text.
        var keyEnd = rest.StartsWith('"') ? QuotedLength(rest) : rest.AsSpan().IndexOfAny(' ', '\t');
        Expect(keyEnd > 0, usage);
        // Split is used here to take off the key's quotes and escapes, and it reports a quote left
        // open.
        var key = ScriptTokens.Split(rest[..keyEnd]);
        var json = rest[keyEnd..].Trim();
        Expect(key.Count == 1 && json.Length > 0, usage);
        if (!StoreJson.TryParseValue(json, out var value))
            throw new ScriptError($"'{json}' is not a store value: a whole number, a number with a point, true, false or a \"string\"");
        return new StoreCommand(key[0], value);
    }

    /// <summary>
    /// Length of the leading quoted part with both quotes, stepping over escaped characters: "a\"b"
    /// 5 gives 6. Without a closing quote it is the whole text, which leaves the complaint to
    /// Split.
    /// </summary>
    static int QuotedLength(string text)
    {
        for (var i = 1; i < text.Length; i++)
        {
            if (text[i] == '\\')
                i++;
            else if (text[i] == '"')
                return i + 1;
        }
        return text.Length;
    }

    static void Expect(bool ok, string usage)
    {
        if (!ok)
            throw new ScriptError($"expected: {usage}");
    }

    static float Number(string word)
    {
        // The invariant culture makes 0.5 read alike on every machine. Infinity and NaN parse as
        // floats, so they are refused separately; range checks in the callers can then rely on
        // ordinary comparisons.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new ScriptError($"'{word}' is not a number");
        return value;
    }

    static Vector2 Pixel(string x, string y)
    {
        var pixel = new Vector2(Number(x), Number(y));
        if (pixel.X < 0 || pixel.Y < 0)
            throw new ScriptError("pixels count from the top left and cannot be negative");
        return pixel;
    }

    static int Finger(string word)
    {
        // NumberStyles.None admits digits only, so +1 and 1.0 are refused, as are 0 and 11.
        if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var finger) || finger is < 1 or > 10)
            throw new ScriptError($"'{word}' is not a finger: 1 to 10");
        return finger;
    }
}
