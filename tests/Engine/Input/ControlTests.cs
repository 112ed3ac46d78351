/*
 * Plays gestures and keys against buttons, popups, a scrolling list and a text field, and compares
 * what was heard with the exact expected list. Listeners write a word to Heard, so a click too
 * many, too few or out of order fails a test. Pieces placed behind a control carry listeners of
 * their own, which shows that input does not fall through.
 */
namespace Quandrix.Tests;

public sealed class ControlTests : InputFixture
{
    [Fact]
    public void A_button_clicks_only_when_let_go_on_it_while_interactable()
    {
        Tappable(Piece("behind"));
        var button = Piece("ok").Add<Button>();
        Hear(button.onClick, "click");

        // The two taps give the two expected clicks. The drag ends 400 away from a button that
        // reaches 100 from its centre, and the last press is cancelled before its release, so
        // neither adds a click.
        Player.Do("tap ok 2 times", "drag ok by 400 0", "press ok");
        Touches.CancelAll();
        Player.Do("release");
        button.Interactable = false;
        Player.Do("tap ok");

        Assert.Equal(["click", "click"], Heard);
        Assert.Equal(default, button.Node.Pose);
    }

    [Fact]
    public void The_back_key_clicks_one_button_a_press_and_none_behind_a_popup()
    {
        foreach (var name in new[] { "behind", "front" })
        {
            var popup = Piece(name, size: 1000);
            popup.Add<InputBlocker>();
            var close = Piece("close", name == "front" ? 300 : -300, parent: popup);
            close.Add<BackKey>();
            Hear(close.Add<Button>().onClick, name);
            // Closing the popup on its click is what lets the next back press reach the one
            // behind; the third press finds no button left.
            close.Get<Button>()!.onClick.Listen(() => popup.Active = false);
        }

        Player.Back();
        Assert.Equal(["front"], Heard);
        Player.Back().Back();
        Assert.Equal(["front", "behind"], Heard);
    }

    [Fact]
    public void A_double_click_repeats_a_button_but_does_not_reach_what_the_button_uncovers()
    {
        // Lies under the button at the same place, so it would hear a click that got through once
        // the button is hidden.
        Tappable(Piece("answer"));
        var button = Piece("start").Add<Button>();
        Hear(button.onClick, "start");

        Click(repeated: false);
        Click(repeated: true);
        button.onClick.Listen(() => button.Node.Active = false);
        // This click hides the button. The repeated one after it belongs to the same double click,
        // so it must not reach the answer, while the fresh pair further down does, twice.
        Click(repeated: false);
        Click(repeated: true);
        Assert.Equal(["start", "start", "start"], Heard);

        Click(repeated: false);
        Click(repeated: true);
        Assert.Equal(["answer", "answer"], Heard[3..]);

        void Click(bool repeated)
        {
            MouseFingers.Down(MouseButton.Left, Screen.Centre, repeated: repeated);
            MouseFingers.Up(MouseButton.Left, Screen.Centre);
            Player.Frames(2);
        }
    }

    [Fact]
    public void A_list_scrolls_by_drag_fling_and_wheel_without_clicking_its_rows()
    {
        var list = Piece("list", size: 600).Add<ScrollView>();
        // The rows are 2000 taller than the list, so dragging by 200 moves the position by 0.1,
        // from 1 at the top to 0.9.
        var rows = Piece("rows", size: 2600, parent: list.Node);
        list.Node.Add<Mask>();
        Hear(Piece("row", 0, 1000, parent: rows).Add<Button>().onClick, "row");
        Touches.WheelTurned += _ => Heard.Add("map");
        Player.Frames(1);

        // Holding still for 0.3 before letting go keeps the drag from turning into a fling, which
        // would spoil the exact 0.9.
        Player.Do("press row", "move by 0 200", "wait 0.3", "release", "wait 1");
        Assert.Equal(0.9, list.VerticalPosition, 0.001);
        Player.Do("swipe list up", "wait 2");
        Assert.InRange(list.VerticalPosition, 0.3f, 0.65f);
        // The wheel over the list stops at 1 and is not passed on; the turn at (0 800), outside
        // the list, is the one the map hears.
        Player.Do("wheel list 20", "wait 2", "tap row", "wheel (0 800) 1");

        Assert.Equal(1, list.VerticalPosition);
        Assert.Equal(["row", "map"], Heard);
    }

    [Fact]
    public void A_field_filters_edits_and_submits_and_keeps_keys_while_focused()
    {
        var field = Piece("answer").Add(new InputField { numeric = true, maxLength = 4 });
        field.onSubmit.Raised += text => Heard.Add($"{text}");
        Player.AfterFrame = () => Heard.AddRange(Keyboard.WentDown(Key.Escape) ? ["back"] : []);
        Host.Clipboard = "2\n345";

        // The letter is filtered out, leaving -1. Pasting drops the line break and stops at four
        // characters, -123, and Backspace makes it -12.
        Player.Do("type -a1 into answer");
        Keyboard.Paste();
        Player.PressKey(Key.Backspace).Do("enter", "tap answer", "back", "back");
        // Of the two back presses the game sees one, because the focused field keeps the other.
        Assert.Equal(["-12", "back"], Heard);

        (field.numeric, field.Text) = (false, "");
        // The emoji takes two chars in a string, yet one Backspace has to remove it whole.
        Player.Do("type é😀").PressKey(Key.Backspace);
        Assert.Equal("é", field.Text);
        field.Node.Destroy();
        Assert.False(Keyboard.HasFocus);
    }
}
