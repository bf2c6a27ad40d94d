namespace Orvantide.Kits;

/// <summary>Turns the arguments of a remote call into wire values and back.</summary>
internal static class RemoteArguments
{
    public static WireValue Pack(object? argument) =>
        argument switch
        {
            int value => value,
            float value => value,
            bool value => value,
            string or null => (string?)argument,
            Vector3 value => value,
            Quaternion value => value,
            RoomPlayer player => player,
            SceneObject target => target.Get<NetworkIdentity>()?.Id is { } id ? id : default(WireValue),
            _ => throw new ArgumentException($"A {argument.GetType().Name} cannot travel in a remote call."),
        };

    /// <summary>Null for a player who has left and for an object that is gone.</summary>
    public static object? Unpack(WireValue value) =>
        value.Kind switch
        {
            WireKind.Int => value.AsInt(),
            WireKind.Float => value.AsFloat(),
            WireKind.Bool => value.AsBool(),
            WireKind.Text => value.AsText(),
            WireKind.Vector => value.AsVector(),
            WireKind.Rotation => value.AsRotation(),
            WireKind.Player => Online.Room?.Player(value.AsPlayerNumber()!.Value),
            WireKind.Object => OnlineService.Current.Find(value.AsObject()!.Value)?.Object,
            _ => null,
        };
}
