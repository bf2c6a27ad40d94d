using Orvantide.Benchmarks;

// Arguments narrow the run to the benchmarks whose class names contain one of them.
var benchmarks = typeof(IBenchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name);

Console.WriteLine("| Figure | Measured | Target | |");
Console.WriteLine("|---|---|---|---|");
foreach (var type in benchmarks)
{
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(type)!).Measure())
        Console.WriteLine(figure);
}
