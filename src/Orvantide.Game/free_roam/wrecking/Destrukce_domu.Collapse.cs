namespace Orvantide.Game;

public sealed partial class Destrukce_domu
{
    public const string ExplosionPath = "Effects/ExplosionDefault_Prefab";
    public const string EmitterPath = "Effects/BuildingDestructionEmitter_Prefab";

    private const float SinkSpeed = 2.5f;
    private const float ExplosionMargin = 2.5f;

    private const float ExplosionSeconds = 0.5f;

    /// <summary>The switched-off explosion that the collapse shows again and again.</summary>
    private SceneObject? vybuch;

    /// <summary>The latest explosion of the collapse.</summary>
    private SceneObject? bod2;
    private SceneObject? destructionEmitter;

    /// <summary>Ends the collapse: deposits the score and removes the house.</summary>
    public void Kill()
    {
        On = false;
        owesScore |= !RunKeys.IsMultiplayer;
        Everywhere(nameof(KillMP));
    }

    [RemoteCallable]
    public void KillMP()
    {
        // Paid here, since the collapse may end first on a faster player's machine.
        if (owesScore)
            Preferences.SetInt(RunKeys.PendingScore, Skore * 4);
        owesScore = false;
        Object.Destroy();
        if (!destructionEmitter.Exists())
            return;
        destructionEmitter.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Emitting = false);
        destructionEmitter.Destroy(1.2f);
    }

    /// <summary>Sets off one explosion for each vertex of the house, each at a random vertex.</summary>
    public IEnumerator<Wait> Vybuch()
    {
        var vertices = Get<MeshView>()?.Mesh?.Data.Positions ?? [];
        for (var i = 0; i < vertices.Length; i++)
        {
            yield return Wait.Seconds(0.025f);
            ExplodeAt(Chance.Pick(vertices));
        }
    }

    private void BeginCollapse()
    {
        dead = true;
        shakeIntensity = Chance.Range(0.25f, 0.35f);
        vybuch = Loader.Template(ExplosionPath);
        destructionEmitter = Loader.LoadGameObject(EmitterPath)?.At(Object.Position, Object.Rotation);
        destructionEmitter?.LocalScale = new(bounds.Size.X + 0.05f, 1, bounds.Size.Z + 0.05f);
        Struck?.Invoke();
        state = State.DESTROY;
    }

    private void Collapse()
    {
        var y = Object.Position.Y;
        var standing = Scalar.InverseLerp(height, 0, sourcePosition.Y - y);
        Object.Position =
            sourcePosition with { Y = y } + (Chance.OnSphere * shakeIntensity).Flat.Normalized * 0.3f * standing;
        if (Clock.Frame % 5 == 0)
            ExplodeAt(PointOnRim(y));
        if (y > sourcePosition.Y - height)
            Object.Position += Vector3.Down * (SinkSpeed * Clock.Delta);
        else
            Kill();
    }

    private Vector3 PointOnRim(float y)
    {
        var (ex, ez) = (bounds.Extents.X + ExplosionMargin, bounds.Extents.Z + ExplosionMargin);
        Vector3 point;
        if (Chance.Value > 0.5f)
            point = new(Chance.Range(-ex, ex), 0, Chance.Value <= 0.5f ? -ez : ez);
        else
            point = new(Chance.Value > 0.5f ? ex : -ex, 0, Chance.Range(-ez, ez));
        return point with { Y = Chance.Range((int)MathF.Abs(sourcePosition.Y - MathF.Abs(y)), (int)height) };
    }

    private void ExplodeAt(Vector3 localPoint)
    {
        // Its copies are shown again once spent, so a falling house leaves nothing for the collector.
        if (vybuch is not null)
            bod2 = CopyPool.Show(vybuch, Object.ToWorld(localPoint), Object.Rotation, ExplosionSeconds);
    }
}
