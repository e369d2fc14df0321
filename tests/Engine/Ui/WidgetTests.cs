/*
 * Drives the ready-made widgets with the input a player would give and checks the state they end
 * in. A test builds its markup on a fresh UiStage, sends clicks, drags or keys through the stage
 * or straight into Input, steps a frame so that they take effect, and reads the widget back.
 * Disposing of the stage also fails the test when a failure was logged meanwhile.
 */
namespace Wumble.Tests;

public sealed class WidgetTests
{
    private const string List = """
        <ScrollView name="List" size="400" content="Content">
          <Grid name="Content" anchor="top" pivot="top" size="400" cellSize="400 300" fit="y">
            <Button name="A" /><Button name="B" /><Button name="C" />
          </Grid>
        </ScrollView>
        """;

    /// <summary>
    /// The press lands 95 from the centre of a target that reaches 100. PointerProbe then shrinks
    /// it to 0.85, so it reaches only 85 and the pointer is outside without having moved. That must
    /// still end in a click, whereas travelling 300 reports the exit before the release and no
    /// click.
    /// </summary>
    [Theory]
    [InlineData(0, "down up click")]
    [InlineData(300, "down exit up")]
    public void A_press_reports_in_order_even_when_its_target_shrinks(float travel, string expected)
    {
        using var stage = new UiStage();
        var probe = stage.Build("""<Node name="Target" size="200" />""").Add<PointerProbe>();

        stage.Drag(stage.CenterOf("Target") + new Vector2(95, 0), new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', probe.Calls));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_bounds_and_clicks_nothing()
    {
        using var stage = new UiStage();
        var view = stage.Build(List).Get<ScrollView>()!;
        int clicks = 0;
        view.Object.GetInChildren<Button>().ForEach(button => button.OnClick.AddListener(() => clicks++));

        // The three cells of 300 make the content 900 high in a view of 400. C begins 600 below
        // the top, out of view, so this click must reach nothing.
        stage.Click("List/Content/C");
        stage.Drag(stage.CenterOf("List/Content/A"), new Vector2(0, 100));
        Assert.Equal((0, 100f), (clicks, view.Content!.AnchoredPosition.Y));

        // The wheel asks for more than there is: 900 of content less 400 of view stops the scroll
        // at 500. C then fills the lower 300 of the view and can be clicked.
        Input.Wheel(stage.CenterOf("List"), -50);
        stage.Step();
        stage.Click("List/Content/C");
        Assert.Equal((1, 500f), (clicks, view.Content.AnchoredPosition.Y));
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on()
    {
        using var stage = new UiStage();
        var toggles = stage.Build("""
            <Row name="Tabs"><Component type="ToggleGroup" />
              <Toggle name="A" size="100" group=".." isOn="true" /><Toggle name="B" size="100" group=".." />
            </Row>
            """).GetInChildren<Toggle>();

        stage.Click("Tabs/B");
        // Clicking the toggle that is already on must not turn it off, or the group would have
        // none on.
        stage.Click("Tabs/B");

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_dropdown_lists_its_options_and_closes_on_a_choice()
    {
        using var stage = new UiStage();
        var dropdown = stage.Build("""
            <Dropdown name="Sort" size="300 80" options="甲|乙|丙" caption="Label" list="List">
              <Label name="Label" />
              <Column name="List" active="false" anchor="bottom" pivot="top" stretch="x" fit="y">
                <Toggle size="300 80"><Label /></Toggle>
              </Column>
            </Dropdown>
            """).Get<Dropdown>()!;

        // The second click of a double click neither closes the list nor reaches what an option covered.
        DoubleClick(stage, stage.CenterOf("Sort"));
        Assert.True(dropdown.IsOpen);
        // The list hangs from the dropdown's lower edge with rows of 80, so the option centres lie
        // 80, 160 and 240 below the dropdown's own.
        Assert.Equal(
            stage.CenterOf("Sort") - new Vector2(0, 240), stage.CenterOf("DropdownCover/DropdownList/Option2"));
        DoubleClick(stage, stage.CenterOf("DropdownCover/DropdownList/Option2"));

        Assert.Equal((2, "丙", false), (dropdown.Value, dropdown.Caption!.Text, dropdown.IsOpen));
    }

    [Fact]
    public void Input_fields_filter_select_paste_mask_and_pass_the_focus_on()
    {
        using var stage = new UiStage();
        var clipboard = new Clipboard { Text = "密码\n1" };
        stage.Run.Provide<IClipboard>(clipboard);
        var fields = stage.Build("""
            <Column name="Form">
              <InputField name="Phone" size="400 80" digitsOnly="true" maxLength="4" />
              <InputField name="Secret" size="400 80" password="true" display="Text"><Label name="Text" /></InputField>
            </Column>
            """).GetInChildren<InputField>();

        stage.Click("Form/Phone");
        Input.Type("1a23456");
        Input.KeyDown(Key.Left);
        Input.KeyDown(Key.Left, shift: true);
        // The letter is filtered out and the length stops at 4, which gives 1234. Left and shifted
        // Left select the 3, typing makes it 1294, and Home with Delete leaves 294.
        Input.Type("9");
        Input.KeyDown(Key.Home);
        Input.KeyDown(Key.Delete);
        Input.KeyDown(Key.Tab);
        Input.KeyDown(Key.Paste);
        Input.KeyDown(Key.SelectAll);
        // A masked field must not give its text away: the cut leaves the field as it was, and the
        // clipboard keeps its line break, which the paste had dropped from the field.
        Input.KeyDown(Key.Cut);
        stage.Step();

        Assert.Equal(["294", "密码1"], fields.Select(field => field.Text));
        Assert.Equal(("•••", "密码\n1"), (fields[1].Display!.Text, clipboard.Text));
    }

    [Fact]
    public void A_word_being_composed_shows_at_the_caret_and_only_its_choice_is_kept()
    {
        using var stage = new UiStage();
        var field = stage.Build("""
            <InputField name="Name" size="400 80" display="Text"><Label name="Text" /></InputField>
            """).Get<InputField>()!;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        stage.Click("Name");
        Input.Type("王竹");
        Input.KeyDown(Key.Left);
        // With the caret between the two letters, the unfinished word appears only in Display;
        // Text and OnValueChanged know nothing of it.
        Input.Compose("xiao");
        stage.Step();
        Assert.Equal(("王竹", "王xiao竹"), (field.Text, field.Display!.Text));

        Input.Type("小");
        Input.Compose("zhu");
        // An empty composition withdraws the word, so "zhu" leaves no trace in the text and no
        // third change.
        Input.Compose("");
        stage.Step();

        Assert.Equal(("王小竹", "王小竹"), (field.Text, field.Display.Text));
        Assert.Equal(["王竹", "王小竹"], changes);
    }

    private sealed class Clipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }

    private sealed class PointerProbe : Component, IPointerHandler
    {
        public List<string> Calls { get; } = [];

        public void OnPointerDown(PointerEvent pointer)
        {
            Calls.Add("down");
            // Scaled at once, so that the pointer may already be outside when the next event is
            // handled.
            Transform.LocalScale = new Vector3(0.85f);
        }

        public void OnPointerUp(PointerEvent pointer) => Calls.Add("up");

        public void OnPointerExit(PointerEvent pointer) => Calls.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => Calls.Add("click");
    }

    /// <summary>Two clicks a tenth of a second apart.</summary>
    private static void DoubleClick(UiStage stage, Vector2 point)
    {
        // Drag ends with one frame of its own; with the four that follow, 5 x 0.02 s gives the
        // tenth of a second.
        stage.Drag(point, Vector2.Zero);
        stage.Step(4);
        // Sent straight to Input, because Drag would first wait for the newly opened or closed
        // list to settle, and that early second click is what is being tested.
        Input.PointerDown(point);
        Input.PointerUp(point);
        stage.Step();
    }
}
