namespace Orvantide.Engine;

/// <summary>The points of a frame at which services run, in order.</summary>
public enum FrameStage
{
    /// <summary>Network messages and web replies, before a pending scene change.</summary>
    Messages,

    /// <summary>Once for each physics step that is due, after the components' physics-step calls.</summary>
    Physics,

    /// <summary>Interface events, once this frame's keys and pointer have been read.</summary>
    Input,

    /// <summary>After the per-frame calls, delayed calls and routines.</summary>
    Movement,
    Animation,

    /// <summary>After the after-animation calls: layout, particles, sound.</summary>
    Presentation,
    BeforeGui,
    AfterGui,

    /// <summary>After drawing, before destruction.</summary>
    EndOfFrame,
}
