namespace Orvantide.Rooms;

/// <summary>A budget that refills at a steady rate, up to a burst.</summary>
internal struct Allowance(double perSecond, double burst)
{
    private double spent;
    private double lastTime;

    /// <summary>Spends the amount even beyond the burst, so that a flood stays in debt; says whether it fitted.</summary>
    public bool TrySpend(double amount, double now)
    {
        Refill(now);
        spent += amount;
        return spent <= burst;
    }

    /// <summary>Spends the amount only if it fits.</summary>
    public bool TrySpendWithin(double amount, double now)
    {
        Refill(now);
        if (spent + amount > burst)
            return false;
        spent += amount;
        return true;
    }

    private void Refill(double now)
    {
        spent = Math.Max(0, spent - (now - lastTime) * perSecond);
        lastTime = now;
    }
}
