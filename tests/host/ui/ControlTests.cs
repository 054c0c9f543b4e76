/*
 * Plays touches and keys against real controls and checks which of them react. The tests build a
 * small tree under Root, send input through the helpers of the base class or step the host
 * themselves, and then read a control's state or the shared click counter. Much of it concerns who
 * gets a key: coverage by a popup, the switches of a group, focus, and a text field being edited.
 */
namespace KerbRush.Host.Tests;

public sealed class ControlTests : UiTest
{
    /// <summary>
    /// The middle of a box placed at 0, 0, which is 100 units wide and high by default.
    /// </summary>
    private static readonly Vector2 Inside = new(50, 50);

    private int _clicks;

    [Fact]
    public void A_button_is_clicked_only_by_a_press_that_ends_on_it_while_it_is_usable()
    {
        var button = CountedButton(Root);
        Touch(Inside);
        // Starts on the button and ends far off it, so the count stays at 1.
        Touch(Inside, new Vector2(500));
        Assert.Equal(1, _clicks);

        Root.Owner.Add<UiGroup>().Interactable = false;
        Touch(Inside);
        Assert.Equal(1, _clicks);
        // A group that is not interactable stops clicks, but the button still notices the pointer.
        Assert.True(button.IsHovered);
    }

    /// <summary>
    /// One press must reach one control only. The first Escape closes the popup without also
    /// clicking the button beneath, which gets the second.
    /// </summary>
    [Fact]
    public void A_key_works_only_the_control_that_no_popup_covers()
    {
        CountedButton(Root).Owner.Add<KeyBinding>().Keys = KeyMap.Back;
        var popup = Box(Root, 0, 0).Stretch();
        var close = Box(popup, 600, 300).Owner.Add<Button>();
        close.Owner.Add<KeyBinding>().Keys = KeyMap.Back;
        close.Clicked += () => popup.Owner.SetActive(false);

        Strike(Key.Escape);
        Assert.Equal((false, 0), (popup.Owner.IsActive, _clicks));

        Strike(Key.Escape);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// A holding binding looks at whether the key is down, not at the moment it went down, so a
    /// pedal created later is pressed too. ReleaseAll lets go of it without a release of W itself.
    /// </summary>
    [Fact]
    public void A_held_key_takes_hold_of_a_pedal_that_appears_later_and_lets_go_with_the_focus()
    {
        Input.Press(Key.W);
        Host.Step();
        var pedal = CountedButton(Root);
        pedal.Owner.Add<KeyBinding>(binding => (binding.Keys, binding.Holds) = (KeyMap.Throttle, true));

        Host.Step();
        Assert.True(pedal.IsPressed);

        Input.ReleaseAll();
        Host.Step();
        Assert.False(pedal.IsPressed);
    }

    [Fact]
    public void A_key_held_before_a_branch_began_to_take_keys_does_nothing_in_it_until_pressed_again()
    {
        var screen = Root.AddChild("Screen").Stretch();
        var keys = screen.Owner.Add<UiGroup>(group => group.TakesKeys = false);
        var pedal = CountedButton(screen);
        pedal.Owner.Add<KeyBinding>(binding => (binding.Keys, binding.Holds) = (KeyMap.Throttle, true));

        Input.Press(Key.W);
        Host.Step();
        keys.TakesKeys = true;
        Host.Step();
        Assert.False(pedal.IsPressed);

        // Released and pressed again with no frame between, which must still count as a new press.
        Input.Release(Key.W);
        Input.Press(Key.W);
        Host.Step();
        Assert.True(pedal.IsPressed);
    }

    /// <summary>
    /// TakesKeys and BlocksKeys are separate. With both keys refused and blocked nobody reacts;
    /// with blocking off the button below gets the key; with both on the popup takes it and the
    /// lower count stays at 1.
    /// </summary>
    [Fact]
    public void A_branch_that_takes_no_keys_still_covers_what_lies_beneath_unless_it_lets_them_by()
    {
        CountedButton(Root).Owner.Add<KeyBinding>().Keys = KeyMap.Back;
        var popup = Root.AddChild("Popup").Stretch();
        var keys = popup.Owner.Add<UiGroup>(group => group.TakesKeys = false);
        var close = Box(popup, 0, 0).Stretch().Owner.Add<Button>();
        close.Owner.Add<KeyBinding>().Keys = KeyMap.Back;
        var closes = 0;
        close.Clicked += () => closes++;

        Strike(Key.Escape);
        Assert.Equal((0, 0), (closes, _clicks));

        keys.BlocksKeys = false;
        Strike(Key.Escape);
        Assert.Equal((0, 1), (closes, _clicks));

        (keys.TakesKeys, keys.BlocksKeys) = (true, true);
        Strike(Key.Escape);
        Assert.Equal((1, 1), (closes, _clicks));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_no_cell()
    {
        var view = Box(Root, 0, 0, 200, 100);
        var content = Box(view, 0, 0, 1000, 100);
        view.Owner.Add<Mask>();
        var list = view.Owner.Add<ScrollView>(scroll => (scroll.Content, scroll.Horizontal) = (content, true));
        CountedButton(content);
        var far = Box(content, 700, 0);

        // The first move, 350 to the right, would pull the content past its start and is held at
        // 0. The 30 back then count in full, giving -30 and not 320. The far cell now lies at 670,
        // outside the view's 200.
        Touch(Inside, new Vector2(400, 50), new Vector2(370, 50));
        Assert.Equal((0, -30), (_clicks, content.AnchoredPosition.X));
        Assert.False(Ui.IsReachable(far));

        list.ScrollIntoView(far);
        Assert.True(Ui.IsReachable(far));
    }

    [Fact]
    public void A_field_being_edited_has_the_keys_to_itself()
    {
        CountedButton(Root).Owner.Add<KeyBinding>().Keys = KeyMap.Confirm;
        var field = Box(Root, 200, 0).Owner.Add<InputField>();
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Touch(new Vector2(250, 50));
        // The flag takes two chars, yet one Backspace must remove all of it and leave "Aa". Left
        // puts the caret between the letters, so "d" makes "Ada". Enter submits and must not click
        // the button as well.
        Input.Type("Aa🏁");
        Strike(Key.Backspace);
        Strike(Key.Left);
        Input.Type("d");
        Strike(Key.Enter);

        Assert.Equal(("Ada", 0), (submitted, _clicks));
    }

    [Fact]
    public void A_field_keeps_the_caret_in_sight_in_a_text_that_is_too_long()
    {
        var field = Box(Root, 0, 0).Owner.Add<InputField>();
        var label = field.TextLabel = Box(field.UiRect, 0, 0).Owner.Add<Label>();
        // Reads the letters the label lays out, which may be only a part of the field's text.
        string Shown() => string.Concat(label.Letters().ToArray().Select(letter => letter.Character));

        Touch(Inside);
        Input.Type($"Start{new string('m', 40)}End!");
        Strike(Key.Backspace);
        Assert.EndsWith("mEnd", Shown());

        Strike(Key.Home);
        Assert.StartsWith("Start", Shown());

        // End scrolls to the tail again, so the last check shows that leaving the field with Enter
        // brings back the start.
        Strike(Key.End);
        Strike(Key.Enter);
        Assert.StartsWith("Start", Shown());
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_takes_the_option_that_is_clicked()
    {
        var dropdown = Box(Root, 0, 0).Owner.Add<Dropdown>();
        dropdown.Options = ["Low", "High"];
        // The list covers 100 to 300 across, so the second of two items 100 wide lies under the
        // touch at 250 and gives index 1.
        dropdown.List = Box(dropdown.UiRect, 100, 0, 200, 100);
        dropdown.List.Owner.Add<RowLayout>();
        dropdown.ItemTemplate = Box(dropdown.List, 0, 0).Owner.Add<Button>();
        // Switched off so that the template itself takes no place in the row.
        dropdown.ItemTemplate.Owner.SetActive(false);

        Touch(Inside);
        Touch(new Vector2(250, 50));

        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    /// <summary>
    /// Each button made here raises the same counter, so a test with two of them could not tell
    /// their clicks apart.
    /// </summary>
    private Button CountedButton(UiRect parent) =>
        Box(parent, 0, 0).Owner.Add<Button>(button => button.Clicked += () => _clicks++);
}
