namespace Orvantide.Benchmarks;

/// <summary>A group of speed or memory figures. Every implementation in this assembly is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
