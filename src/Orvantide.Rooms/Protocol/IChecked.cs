namespace Orvantide.Rooms;

/// <summary>Something read from the wire. Bytes that decode may still hold nulls, NaN or absurd sizes.</summary>
internal interface IChecked
{
    bool IsSound();
}
