/*
 * Turns a line of text into a call on a ScriptedPlayer. Parse tries the table of forms from the
 * top and keeps the first whose regular expression, built from its usage text, spans the trimmed
 * line. The constructor then reads the captured places and numbers into arrays, in the order in
 * which they stand in the line. Play hands the gesture to the form's action, which picks its
 * arguments from those arrays by index, so a usage text and the indexes in its action must change
 * together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quandrix.Engine.Input;

/// <summary>One line of what a player does, such as "drag hen to cart via (0 200)". Reading a line needs no running game.</summary>
public sealed class Gesture
{
    private const string Number = @"[-+]?\d*\.?\d+";
    private const string Point = $@"\(\s*{Number}[\s,]+{Number}\s*\)";
    /// <summary>
    /// A name may hold spaces, so it is matched lazily: "tap hen 2 times" gives "hen" and a count
    /// of 2, where a greedy match would take "hen 2 times" as the name. Barring commas lets a list
    /// be split at them.
    /// </summary>
    private const string Place = $@"{Point}|[^(),]+?";
    private const string Stop = $@"{Number} {Number}|{Place}";

    // In a form, P is a place, L a list of places, N a number and C a count; brackets enclose what may be left out.
    private static readonly Form[] forms =
    [
        new("tap P[ C times]", (player, g) => player.Tap(g.spots[0], g.Count ?? 1)),
        new("hold P[ for] N", (player, g) => player.Hold(g.spots[0], g.numbers[0])),
        new("drag P by N N[ in N]", (player, g) => player.DragBy(g.spots[0], new(g.numbers[0], g.numbers[1]), g.Optional(2))),
        new("drag P to P[ via L][ in N]", (player, g) => player.Drag(g.spots[0], g.spots[1], g.spots.Skip(2), g.Optional(0))),
        new("[finger C ]press P", (player, g) => player.Press(g.spots[0], g.Count ?? 1)),
        new("[finger C ]move to P[ in N]", (player, g) => player.MoveTo(g.spots[0], g.Optional(0), g.Count ?? 1)),
        new("[finger C ]move by N N[ in N]", (player, g) => player.MoveBy(new(g.numbers[0], g.numbers[1]), g.Optional(2), g.Count ?? 1)),
        new("[finger C ]release", (player, g) => player.Release(g.Count ?? 1)),
        new("swipe P DIRECTION", (player, g) => player.Swipe(g.spots[0], g.Direction)),
        new("swipe P DIRECTION with two fingers", (player, g) => player.Swipe(g.spots[0], g.Direction, twoFingers: true)),
        new("draw L", (player, g) => player.Draw(g.spots)),
        new("circle P radius N", (player, g) => player.Circle(g.spots[0], g.numbers[0])),
        new("rub P with P", (player, g) => player.Rub(g.spots[0], g.spots[1])),
        new("rub P", (player, g) => player.Rub(g.spots[0])),
        new("pinch P N", (player, g) => player.Pinch(g.spots[0], g.numbers[0])),
        new("twist P N", (player, g) => player.Twist(g.spots[0], g.numbers[0])),
        new("wheel P N", (player, g) => player.Wheel(g.spots[0], (int)g.numbers[0])),
        new("type TEXT into P", (player, g) => player.Type(g.Text, g.spots[0])),
        new("type TEXT", (player, g) => player.Type(g.Text)),
        new("enter", (player, _) => player.Enter()),
        new("back", (player, _) => player.Back()),
        new("debug key", (player, _) => player.PressKey(Key.Debug)),
        new("roll left", (player, _) => player.RollLeft()),
        new("roll right", (player, _) => player.RollRight()),
        new("lay face up", (player, _) => player.LayFaceUp()),
        new("lay face down", (player, _) => player.LayFaceDown()),
        new("upright", (player, _) => player.Upright()),
        new("shake", (player, _) => player.Shake()),
        new("wait N", (player, g) => player.Wait(g.numbers[0])),
        new("wait for P", (player, g) => player.WaitFor(g.spots[0])),
        new("wait until P near P[ within N]", (player, g) => player.WaitUntilNear(g.spots[0], g.spots[1], g.Optional(0) ?? ScriptedPlayer.Near)),
    ];

    private readonly Form form;
    private readonly Match match;
    private readonly Spot[] spots;
    /// <summary>
    /// Holds the values of N alone; counts and the coordinates inside places are kept out.
    /// </summary>
    private readonly float[] numbers;

    private Gesture(Form form, Match match)
    {
        this.form = form;
        this.match = match;
        // Groups of one name share their captures, so "drag hen to cart via (0 200)" gives hen,
        // cart and the point, and the action skips two to get the stops.
        spots = [.. match.Groups["place"].Captures.Select(capture => ReadSpot(capture.Value))];
        numbers = [.. match.Groups["number"].Captures.Select(capture => ReadNumber(capture.Value))];
    }

    /// <summary>The pieces that it names, as written ("a/b" for one inside another).</summary>
    public IEnumerable<string> Pieces => spots.Select(spot => spot.Piece).OfType<string>();

    /// <summary>Whether the player does nothing but wait.</summary>
    public bool IsWaiting => form.Usage.StartsWith("wait", StringComparison.Ordinal);

    /// <summary>
    /// Null when the line gives none, which leaves the default to the action. Four digits at most
    /// cannot overflow an int.
    /// </summary>
    private int? Count => match.Groups["count"].Success ? (int)ReadNumber(match.Groups["count"].Value) : null;
    /// <summary>
    /// Only for forms with DIRECTION; elsewhere the group is empty and parsing it throws.
    /// </summary>
    private SwipeDirection Direction => Enum.Parse<SwipeDirection>(match.Groups["direction"].Value, ignoreCase: true);
    /// <summary>
    /// Quotes protect a trailing space, which Parse would otherwise trim away with the line.
    /// </summary>
    private string Text => match.Groups["text"].Value.Trim('"');

    /// <exception cref="FormatException">The line is no gesture; the message tells how its verb is used.</exception>
    public static Gesture Parse(string line)
    {
        line = line.Trim();
        // Order matters: "rub hen with cloth" also fits "rub P", as a piece called "hen with
        // cloth", so the more specific form has to stand first. The same holds for "type TEXT into
        // P".
        foreach (var form in forms)
        {
            if (form.Pattern.Match(line) is { Success: true } match) return new(form, match);
        }

        var verb = line.Split(' ')[0];
        // Brackets separate words too, so that "press" is found in "[finger C ]press P". A verb
        // that no form contains lists them all.
        var alike = Array.FindAll(forms, form => form.Usage.Split(' ', '[', ']').Contains(verb));
        var usages = string.Join("; ", (alike.Length > 0 ? alike : forms).Select(form => form.Usage));
        throw new FormatException($"'{line}' is not a gesture. With P a piece or (X Y), L a list of them, and N and C numbers, write: {usages}.");
    }

    public void Play(ScriptedPlayer player) => form.Play(player, this);

    public override string ToString() => match.Value;

    private static float ReadNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Brackets are optional here, so "0 200" is a point as much as "(0 200)". The player counts
    /// points from the middle of the screen.
    /// </summary>
    private static Spot ReadSpot(string text) =>
        Regex.Match(text, $@"^\(?\s*({Number})[\s,]+({Number})\s*\)?$") is { Success: true } point
            ? new Spot(null, new(ReadNumber(point.Groups[1].Value), ReadNumber(point.Groups[2].Value)))
            : new Spot(text.Trim());

    /// <summary>
    /// Works because optional numbers come last: "drag hen by 50 0" has two numbers, so index 2
    /// gives null and the player sets the pace.
    /// </summary>
    private float? Optional(int index) => index < numbers.Length ? numbers[index] : null;

    private sealed record Form(string Usage, Action<ScriptedPlayer, Gesture> Play)
    {
        /// <summary>
        /// Runs of capitals and brackets are replaced, the rest stands literally, so lower-case
        /// words must match exactly. "tap P[ C times]" becomes a place, then an optional group with
        /// a space, a count and " times".
        /// </summary>
        public Regex Pattern { get; } = new($"^{Regex.Replace(Usage, @"[A-Z]+|\[|\]", token => Expand(token.Value))}$");

        private static string Expand(string token) => token switch
        {
            "[" => "(?:",
            "]" => ")?",
            "P" => $"(?<place>{Place})",
            "L" => $@"(?<place>{Stop})(?:,\s*(?<place>{Stop}))*",
            "N" => $"(?<number>{Number})",
            "C" => @"(?<count>\d{1,4})",
            "DIRECTION" => "(?<direction>left|right|up|down)",
            _ => "(?<text>.+)",
        };
    }
}
