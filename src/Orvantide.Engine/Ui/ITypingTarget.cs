namespace Orvantide.Engine;

/// <summary>A text field of either toolkit, as the keyboard sees it.</summary>
internal interface ITypingTarget
{
    bool CanType { get; }

    /// <summary>Takes this frame's keys and characters.</summary>
    void Type();

    void EndTyping(bool submitted);
}
