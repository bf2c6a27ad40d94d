using Orvantide.Content.Creatures;
using Orvantide.Content.People;
using Orvantide.Content.Sounds;
using Trelvik;

namespace Orvantide.Content.Scenes;

/// <summary>A dinosaur with a mind. Giving a state a motion also gives the animator that clip.</summary>
internal sealed class Animal
{
    private readonly Species species;
    private readonly float scale;
    private readonly AnimatorGraph graph;

    public Animal(string name, string model, float height)
    {
        species = Bestiary.Model(model).Species;
        (scale, Height, graph) = (species.ScaleFor(height), height, new(name));
        Object = Bestiary.Model(model).Build(scale).With(new Animator { Graph = graph }).With(new SoundSource());
        Object.Name = name;
        Mind = new(Object);
        Mind.Machine.raycastLayers = ~Layers.Mask(Layers.Ground);
        Mind.Machine.animationCallbackComponent = Object.Add<CrossFadeAnimation>();
        Mind.Machine.animationCallbackMethodName = nameof(CrossFadeAnimation.OnAnimationState);
    }

    public SceneObject Object { get; }
    public Mind Mind { get; }
    public float Height { get; }

    /// <summary>A gait whose feet keep up with that speed over the ground.</summary>
    public Move Gait(Motion motion, float speed) => new(motion) { Speed = speed / scale };

    public SoundClip Voice(Cry cry) => CreatureSounds.Call(species.Prefix, cry);

    public T State<T>(string name, T state, Move move)
        where T : BaseState
    {
        graph.Add(name, species.Clip(move).Clip);
        return Mind.State(name, state, name);
    }

    /// <summary>A state that moves at that speed in that gait.</summary>
    public T State<T>(string name, T state, Motion gait, float speed)
        where T : BaseState
    {
        (state.movementSpeed, state.rotationSpeed) = (speed, Math.Min(360, 900 / speed));
        return State(name, state, Gait(gait, speed));
    }

    /// <summary>The share of a motion at which its blow lands.</summary>
    public float BlowOf(Move move) => species.Clip(move).Blow ?? 0.5f;
}
