namespace Orvantide.Game;

/// <summary>On a troop's button, whose object is named after the troop's index.</summary>
public sealed class CharacterSelector : Component
{
    private CharacterPlacement? characterPlacer;

    public void Select() => characterPlacer?.selectTroop(int.Parse(Object.Name));

    protected override void OnFirstFrame() => characterPlacer = CharacterPlacement.Instance;
}
