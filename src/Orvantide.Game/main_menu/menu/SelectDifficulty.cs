/*
 * Turns the chosen toggle on and the other two off; the three public methods differ only in which
 * object they hand to Choose.
 */
namespace Orvantide.Game;

/// <summary>Keeps three difficulty toggles behaving as one choice.</summary>
public sealed class SelectDifficulty : Component
{
    public void SelectEasy(SceneObject easy, SceneObject med, SceneObject hard) => Choose(easy, easy, med, hard);

    public void SelectMed(SceneObject easy, SceneObject med, SceneObject hard) => Choose(med, easy, med, hard);

    public void SelectHard(SceneObject easy, SceneObject med, SceneObject hard) => Choose(hard, med, easy, hard);

    private static void Choose(SceneObject chosen, params SceneObject[] toggles)
    {
        // The chosen object must be among the toggles too, or nothing would be turned on.
        foreach (var toggle in toggles)
            toggle.Require<Toggle>().IsOn = toggle == chosen;
    }
}
