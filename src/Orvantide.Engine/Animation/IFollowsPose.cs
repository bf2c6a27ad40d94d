namespace Orvantide.Engine;

/// <summary>Marks a component, such as a collider, whose bone must be posed even while nobody sees it.</summary>
public interface IFollowsPose;
