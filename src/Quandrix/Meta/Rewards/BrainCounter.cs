/*
 * Watches the coins of the user's profile on each frame and brings a label into line with them.
 * The label's own text is the record of the number shown, so a gain that arrives in mid-count goes
 * on from the figure on screen. A gain starts a delayed count in steps, while a loss is written at
 * once.
 */
using System.Globalization;

namespace Quandrix.Meta;

/// <summary>Shows the player's brain points, and counts a gain up while its icons fly in.</summary>
public sealed class BrainCounter : Component
{
    private const float FlightSeconds = 1;
    private const float CountSeconds = 1.4f;
    private const int Ticks = 10;

    public Label number = null!;
    public Node icon = null!;

    private int balance;

    private static int Coins => ProfileManager.Instance.User.Coin;

    private int Shown
    {
        get => int.Parse(number.Text, CultureInfo.InvariantCulture);
        set => number.Text = value.Digits();
    }

    protected override void OnEnable() => Shown = balance = Coins;

    protected override void OnFrame()
    {
        if (balance == Coins) return;

        balance = Coins;
        // Two counts running together would both write the label, so the old one ends first.
        StopRoutines();
        if (balance > Shown) Run(C_CountUp());
        else Shown = balance;
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> C_CountUp()
    {
        yield return Wait.RealSeconds(FlightSeconds);
        for (var left = Ticks; left > 0 && Shown != balance; left--)
        {
            // Dividing by the steps left makes the last one land exactly on the balance: a gain of
            // 25 is added as five steps of 2, then five of 3.
            Shown += (balance - Shown) / left;
            icon.Pulse(seconds: CountSeconds / Ticks);
            if (!HitTest.IsCovered(Node)) AudioManager.Instance.PlaySFX("coin");
            yield return Wait.RealSeconds(CountSeconds / Ticks);
        }
    }
}
