/*
 * Drives buttons, images, a scroll view, a slider and a text field through simulated pointer and
 * keyboard input, and checks which handlers ran and what state is left. Points are in canvas units
 * from the centre, where Rect also places its nodes, so a tap without arguments hits whatever lies
 * on top there.
 */
using Velmoria.Engine.Input;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Text;
using Velmoria.Engine.UI;

namespace Velmoria.Engine.Tests.UI;

public class ControlTests : UiBench
{
    [Fact]
    public void OnlyTheTopmostUsableButtonFires()
    {
        List<string> clicks = [];
        Rect(Root, 400, 400).AddComponent<Button>().Clicked += () => clicks.Add("below");
        CanvasGroup group = Rect(Root, 0, 0).AddComponent<CanvasGroup>();
        Button above = Rect(group.Node, 200, 200).AddComponent<Button>();
        above.Clicked += () => clicks.Add("above");

        Tap();
        // Pressed on the upper button and released at 180, beyond its edge at 100 but over the
        // lower one, so neither fires.
        Drag(new(0, 0), new(180, 0));
        // A disabled button still swallows the tap; the lower one gets it once the group stops
        // blocking.
        group.Interactable = false;
        Assert.Equal(ControlState.Disabled, above.State);
        Tap();
        group.BlocksPointer = false;
        Tap();
        (group.Interactable, group.BlocksPointer, group.Node.LocalScale) = (true, true, default);
        // Scaled to nothing, the upper button covers no point, so this tap falls through as well.
        Tap();

        Assert.Equal(["above", "below", "below"], clicks);
    }

    [Fact]
    public void AnImageStopsThePointerWhileItBlocksItWhereverItsBranchGoes()
    {
        List<string> clicks = [];
        Rect(Root, 400, 400).AddComponent<Button>().Clicked += () => clicks.Add("below");
        RectNode cover = Rect(new RectNode("Loose"), 400, 400);
        Image image = Rect(cover, 400, 400).Add(new Image());
        cover.SetParent(Root, keepWorldPose: false);

        Tap();
        image.BlocksPointer = true;
        Tap();
        cover.SetParent(null);
        Tap();
        cover.SetParent(Root, keepWorldPose: false);
        Tap();
        image.Destroy();
        // Setting the flag after the image is destroyed must not disturb the pointer: the last tap
        // still reaches the button.
        image.BlocksPointer = false;
        Tap();

        Assert.Equal(["below", "below", "below"], clicks);
    }

    [Fact]
    public void ADragInAScrollViewCancelsTheClickAndGlidesToTheEnd()
    {
        ScrollView view = Rect(Root, 600, 600).AddComponent<ScrollView>();
        view.Content = new RectNode("Content", view.Node)
        {
            AnchorMin = new(0.5f, 1),
            AnchorMax = new(0.5f, 1),
            Pivot = new(0.5f, 1),
            SizeDelta = new(600, 1000),
        };
        int clicks = 0;
        view.Content.AddComponent<Button>().Clicked += () => clicks++;
        Assert.Equal(1, view.VerticalNormalizedPosition);

        // The content reaches down to -700 but the view ends at -300, so the button must not react
        // here.
        Tap(0, -500);
        Drag(new(0, -200), new(0, 50));
        Step(120);
        Assert.Equal((0, 0f), (clicks, view.VerticalNormalizedPosition));
        // 1000 of content in a view of 600 leaves 400 to scroll. The drag covers 250 and the glide
        // the rest.
        Assert.Equal(400, view.Content.AnchoredPosition.Y, 0.1f);

        Pointer.Scroll(5);
        Step(60);
        Tap();
        Assert.Equal((1, 1f), (clicks, view.VerticalNormalizedPosition));
    }

    [Fact]
    public void ASliderKeepsTheValueThatItsHandlerWritesBack()
    {
        Slider slider = Rect(Root, 400, 100).AddComponent<Slider>();
        // The write happens inside the slider's own change. A value of 0.7 gives 2.8, rounds to 3
        // and is stored as 0.75.
        slider.ValueChanged += value => slider.Value = MathF.Round(value * 4) / 4;

        Drag(new(-190, 0), new(90, 0));

        Assert.Equal(0.75f, slider.Value);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndSubmitsOnlyOnEnter()
    {
        TextField field = Rect(Root, 400, 100).Add(new TextField { MaxLength = 8 });
        Label label = field.ShowIn(field.RectNode, new TextStyle(40));
        List<string> submitted = [];
        field.Submitted += submitted.Add;
        field.ValueChanged += text => field.Text = text.Replace("#", "");
        Keyboard.Clipboard = () => "12\r\n3456789";

        Tap();
        Keyboard.Type("a#b😀");
        // Backspace removes the whole emoji, though it is two chars, and Left puts the caret
        // between a and b.
        Array.ForEach([Key.Backspace, Key.Left], Keyboard.Press);
        Step();
        Keyboard.Composition = "か";
        // During a composition Enter belongs to the input method and submits nothing; the label
        // shows the composed text but Text does not hold it.
        Keyboard.Press(Key.Enter);
        Step();
        Assert.Equal(("ab", "aかb"), (field.Text, label.Text));

        Keyboard.Composition = "";
        Step();
        Array.ForEach([Key.Paste, Key.Enter], Keyboard.Press);
        Step();
        Tap(0, 500);

        // The paste loses its line break and is cut to the six characters that still fit into
        // eight. Tapping elsewhere drops the focus without a second submission.
        Assert.Equal(["a123456b"], submitted);
        Assert.Null(TextField.Focused);
    }
}
