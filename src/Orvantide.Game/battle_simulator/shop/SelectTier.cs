/*
 * Shows the chosen tier in the carousel and disables its button, so that only the other tabs can
 * be clicked. Buttons and Tiers are matched by index and need the same order, with a tier for each
 * button.
 */
namespace Orvantide.Game;

/// <summary>The tabs that choose which tier of units the carousel on its object shows.</summary>
public sealed class SelectTier : Component
{
    public Button[] Buttons = [];
    public SceneObject[] Tiers = [];

    private int m_SelectedTierIndex;

    public void OnClicked(int tier)
    {
        m_SelectedTierIndex = tier;
        ActivateSelectedTier();
    }

    public void ActivateSelectedTier()
    {
        foreach (var (tier, button) in Buttons.Index())
            button.Interactable = tier != m_SelectedTierIndex;
        Require<Carousel>().Show(Tiers[m_SelectedTierIndex]);
    }

    protected override void OnFirstFrame()
    {
        ActivateSelectedTier();
        // Each pass has its own index, so every handler keeps the number of its own button.
        foreach (var (tier, button) in Buttons.Index())
            button.Clicked += () => OnClicked(tier);
    }

    protected override void OnDestroy() => Array.ForEach(Buttons, button => button.Clicked = null);
}
