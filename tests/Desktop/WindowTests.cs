/*
 * Tests the parts behind the desktop window without opening one: step timing, layout, filtering of
 * doubled clicks, the remembered place and the bar's hover hint. Plain numbers and made-up reports
 * stand for the display and the mouse, and the hover test paints the bar into bitmaps and compares
 * pixels.
 */
using System.Globalization;
using Quandrix.Desktop;
using SkiaSharp;

namespace Quandrix.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_takes_sixty_steps_a_second_at_any_display_rate(double rate)
    {
        var timer = new StepTimer();

        // The frames span ten seconds, so about 600 steps are due. At 30 Hz the last of the 300
        // frames comes at 9.967 s, hence the slack in the range.
        var steps = Enumerable.Range(0, (int)(10 * rate)).Sum(frame => timer.TakeDueSteps(frame / rate));

        Assert.InRange(steps, 598, 601);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var timer = new StepTimer();

        // An hour would be 216,000 steps. At most ten may be taken and the rest must be dropped,
        // so that a millisecond later nothing is owed.
        Assert.InRange(timer.TakeDueSteps(3600), 1, 10);
        Assert.Equal(0, timer.TakeDueSteps(3600.001));
    }

    [Fact]
    public void The_mouse_finds_the_screen_and_the_bar_in_a_window_of_another_shape()
    {
        var (_, height) = WindowLayout.Around(540, 960);
        // The screen keeps its 540 by 960 in this height, and the spare 1000 of width is split
        // evenly, so it spans x from 500 to 1040. Screen y grows upwards, so the window's top maps
        // to Screen.Height.
        var wide = new WindowLayout(1540, height);

        Assert.Equal(new Vector2(0, Screen.Height), wide.ToScreen(new(500, 0)));
        Assert.Equal(new Vector2(Screen.Width, 0), wide.ToScreen(new(1040, 960)));
        // Window y 1000 is below the screen's 960 and hits the bar; 920 is still inside the
        // screen, where no button may answer.
        Assert.Same(Movement.Buttons[0], Movement.At(wide.ToScreen(new(610, 1000))));
        Assert.Null(Movement.At(wide.ToScreen(new(610, 920))));
    }

    [Theory]
    [InlineData(1366, 728)]
    [InlineData(3840, 2100)]
    [InlineData(600, 1900)]
    public void The_first_window_fits_the_display(int width, int height)
    {
        var window = WindowLayout.Fitting(width, height);

        // The larger ratio belongs to the side that limits the window, so this checks both that it
        // fits and that it is not needlessly small.
        Assert.InRange(Math.Max((float)window.Width / width, (float)window.Height / height), 0.8f, 0.92f);
    }

    /// <summary>
    /// A report is a button letter, + for press or - for release, the time in milliseconds, and @
    /// for another spot. The kept text has one mark for each report, x for an echo. In the first
    /// row the second click comes 7 ms after a very short one, so both of its reports are dropped.
    /// </summary>
    [Theory]
    [InlineData("quick click and its echo", "L+0 L-0.05 L+7 L-7.1", "..xx")]
    [InlineData("held press, then a click", "L+0 L-100 L+107 L-107.1", "....")]
    [InlineData("double click", "L+0 L-0.05 L+120 L-120.1", "....")]
    [InlineData("elsewhere", "L+0 L-0.05 L+7@ L-7.1@", "....")]
    [InlineData("other button", "L+0 L-0.05 R+7 R-7.1", "....")]
    public void A_quick_click_reported_twice_counts_once(string what, string reports, string kept)
    {
        var echoes = new ClickEchoes();
        // Select is lazy and the echo filter keeps state, so this must be enumerated once and in
        // order, as Concat does below.
        var heard = reports.Split(' ').Select(report =>
        {
            // "L-7.1@" gives 7.1, which is multiplied by 1e6 below to make 7,100,000 nanoseconds.
            var millis = double.Parse(report[2..].TrimEnd('@'), CultureInfo.InvariantCulture);
            var echo = echoes.IsEcho(report[0], report[1] == '+', (ulong)(millis * 1e6), new(report.EndsWith('@') ? 300 : 100, 100));
            return echo ? 'x' : '.';
        });

        Assert.True(kept == string.Concat(heard), what);
    }

    [Theory]
    [InlineData("on the display it was on", 100, 50, 540, 1044, "100 50 540 1044")]
    [InlineData("on a display that is gone", 2500, 50, 540, 1044, "370 78 540 1044")]
    [InlineData("hanging off the top", 100, -200, 540, 1044, "370 78 540 1044")]
    [InlineData("larger than the display now", 100, 50, 900, 1800, "410 10 460 1180")]
    public void The_window_comes_back_where_it_was_if_that_is_still_on_screen(string what, int x, int y, int width, int height, string expected)
    {
        // The only display is 1280 by 1200. A window that is not wholly on it is centred: (1280 -
        // 540) / 2 = 370 and (1200 - 1044) / 2 = 78. One that is too large takes the callback's
        // 460 by 1180 first, which centres at 410 and 10.
        var place = WindowMemory.OnScreen(new(x, y, width, height), [new(0, 0, 1280, 1200)], (_, _) => (460, 1180));

        Assert.True(expected == $"{place.X} {place.Y} {place.Width} {place.Height}", $"{what}: {place}");
    }

    [Fact]
    public void The_window_s_place_is_kept_in_the_data_folder_and_a_damaged_record_is_forgotten()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        Assert.Null(WindowMemory.Load(folder));

        WindowMemory.Save(folder, new(10, 20, 300, 600));
        Assert.Equal(new(10, 20, 300, 600), WindowMemory.Load(folder));

        // JSON cut off in the middle must read as no record, not throw.
        File.WriteAllText(Path.Combine(folder, WindowMemory.FileName), "{\"X\":");
        Assert.Null(WindowMemory.Load(folder));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void A_hovered_bar_button_is_described_in_the_bar_and_nothing_is_laid_over_the_screen()
    {
        using var run = new Runtime(new HeadlessHost(Path.GetTempPath(), ReadOnlyData.Locate()));
        var faceUp = Movement.Buttons[2].Box;

        // The box and the mouse measure y in opposite directions, hence the minus sign.
        var (still, hovered) = (Paint(null), Paint(new(faceUp.MidX, -faceUp.MidY)));

        // The 60 rows of screen just above the bar must stay fully transparent, as a floating hint
        // would colour them.
        Assert.All(Enumerable.Range(Screen.Height - 60, 60), y => Assert.Equal(0, hovered.GetPixel((int)faceUp.MidX, y).Alpha));
        var reminders = from x in Enumerable.Range(740, 320) from y in Enumerable.Range(Screen.Height + 20, 130) select (x, y);
        // One differing pixel in this region of the bar is enough to show that the hint was drawn.
        Assert.Contains(reminders, at => still.GetPixel(at.x, at.y) != hovered.GetPixel(at.x, at.y));

        // Each picture gets a fresh bar, so no hover state passes between them; the bar is stepped
        // after Hover and before Draw.
        static SKBitmap Paint(Vector2? mouse)
        {
            var bar = new PhoneBar();
            var bitmap = new SKBitmap(Screen.Width, (int)WindowLayout.TotalHeight);
            using var canvas = new SKCanvas(bitmap);
            bar.Hover(mouse);
            bar.Step();
            bar.Draw(canvas);
            return bitmap;
        }
    }
}
