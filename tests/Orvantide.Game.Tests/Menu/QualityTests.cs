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

    private static menuskript OpenMenu(Runtime runtime)
    {
        Scenes.Load(SceneNames.Menu);
        runtime.Step();
        return World.Find<menuskript>()!;
    }
}
