namespace Orvantide.Rooms;

/// <summary>A budget that refills at a steady rate, up to a burst.</summary>
internal struct Allowance(double perSecond, double burst)
{
    private double spent;
    private double lastTime;

    public bool TrySpend(double amount, double now)
    {
        spent = Math.Max(0, spent - (now - lastTime) * perSecond) + amount;
        lastTime = now;
        return spent <= burst;
    }
}
