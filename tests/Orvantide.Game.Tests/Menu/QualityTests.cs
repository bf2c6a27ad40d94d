using Orvantide.Content;

namespace Orvantide.Game.Tests;

public sealed class QualityTests
{
    // Only the five marks choose a quality level; the slider keeps whatever value it is given, and so does the store.
    [Fact]
    public void The_quality_slider_keeps_any_value_and_only_its_marks_choose_a_level()
    {
        using (var runtime = new Runtime(GameContent.Define()))
        {
            var slider = OpenMenu(runtime).SetQualityLevelSlider;
            foreach (var (value, level) in new[] { (0.75f, 4), (0.3f, 4), (0f, 1), (0.99f, 1), (1f, 5) })
            {
                slider.Value = value;
                Assert.Equal(
                    (value, value, level),
                    (slider.Value, Preferences.GetFloat("SetQualityLevel"), Quality.Level)
                );
            }
            slider.Value = 0.3f;
            Assert.Empty(runtime.Faults);
        }

        using (var runtime = new Runtime(GameContent.Define()))
        {
            // Not a first start, which would write the default of 0.5.
            Preferences.SetInt("ad", 0);
            Preferences.SetFloat("SetQualityLevel", 0.3f);
            Assert.Equal(0.3f, OpenMenu(runtime).SetQualityLevelSlider.Value);
            Assert.Equal(0.3f, Preferences.GetFloat("SetQualityLevel"));
        }
    }

    // In one frame from the handle to far past an end, and back the other way a frame at a time.
    [Theory]
    [InlineData(900, 1f), InlineData(-900, 0f)]
    public void A_drag_past_an_end_leaves_the_handle_at_that_end(float past, float end)
    {
        using var runtime = new Runtime(GameContent.Define());
        var slider = OpenMenu(runtime).SetQualityLevelSlider;
        runtime.RunFor(1);
        var start = ScreenReader.Find(slider.Knob!.Object)!.Value.Point;
        Drag(runtime, start, start + new Vector2(past, 0));
        Assert.Equal((end, end), (slider.Value, slider.Knob.AnchorMin.X));

        var from = ScreenReader.Find(slider.Knob.Object)!.Value.Point;
        Drag(runtime, [.. Enumerable.Range(0, 40).Select(step => from - new Vector2(past * step / 300, 0))]);
        Assert.InRange(slider.Value, 0.2f, 0.8f);
        Assert.Empty(runtime.Faults);
    }

    private static void Drag(Runtime runtime, params Vector2[] points)
    {
        runtime.Input.Post(InputEvent.PointerAt(points[0]));
        runtime.Input.Post(InputEvent.ButtonChange(MouseButton.Left, true));
        foreach (var point in points[1..])
        {
            runtime.Step();
            runtime.Input.Post(InputEvent.PointerAt(point));
        }
        runtime.Input.Post(InputEvent.ButtonChange(MouseButton.Left, false));
        runtime.RunFor(0.2f);
    }

    private static menuskript OpenMenu(Runtime runtime)
    {
        Scenes.Load(SceneNames.Menu);
        runtime.Step();
        return World.Find<menuskript>()!;
    }
}
