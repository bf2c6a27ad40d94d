namespace Orvantide.Game;

/// <summary>Shows one object while the player is near and another while the player is not far.</summary>
public sealed class zapniPrefab : Component
{
    private const float NearLimit = 40;
    private const float FarLimit = 70;

    /// <summary>The near object.</summary>
    public SceneObject BlizkyObjekt = null!;

    /// <summary>The far object; distance is measured from it.</summary>
    public SceneObject VzdalenyObjekt = null!;

    /// <summary>The player.</summary>
    private SceneObject? hrac;

    /// <summary>Whether the near object is on.</summary>
    private bool zaply;

    /// <summary>Whether the far object is on.</summary>
    private bool zaply2;
    private float distance;

    public void zapni() => BlizkyObjekt.Active = true;

    public void vypni() => BlizkyObjekt.Active = false;

    public void zapniVzdaleny() => VzdalenyObjekt.Active = true;

    public void VypniVzdaleny() => VzdalenyObjekt.Active = false;

    protected override void OnFirstFrame()
    {
        hrac = RunKeys.IsSinglePlayer ? World.Tagged(RunTags.Player) : null;
        CallLater(nameof(vypni), 0.2f);
        CallLater(nameof(VypniVzdaleny), 0.2f);
        CallRepeatedly(RunKeys.IsSinglePlayer ? nameof(test) : nameof(najitHrace), 1, 1);
    }

    /// <summary>Looks for the local player's dinosaur in a room.</summary>
    private void najitHrace()
    {
        hrac = RoomMultiplayerMenu.Find()?.kocka;
        if (hrac is null)
            return;
        CancelCall(nameof(najitHrace));
        CallRepeatedly(nameof(test), 0, 1);
    }

    private void test()
    {
        if (!hrac.Exists())
            return;
        distance = Vector3.Distance(VzdalenyObjekt.Position, hrac.Position);
        if (Proximity.Crossed(ref zaply, distance, NearLimit))
            BlizkyObjekt.Active = zaply;
        if (Proximity.Crossed(ref zaply2, distance, FarLimit))
            VzdalenyObjekt.Active = zaply2;
    }
}
