using System.Diagnostics;
using RunChase.Art;

// Times the generation of all art and reports the texture memory it makes. The first run includes
// start-up costs (JIT, font lookup, shared noise); later runs show the steady cost.
// Usage: dotnet run -c Release --project bench/ArtBench [-- --runs N]; pin to 8 cores with taskset -c 0-7.
var runs = args.Length == 2 && args[0] == "--runs" ? int.Parse(args[1]) : 5;
var times = new List<double>();
ResourceStore? store = null;
for (var i = 0; i < runs; i++)
{
    var watch = Stopwatch.StartNew();
    store = new ResourceStore();
    ArtLibrary.Generate(store);
    times.Add(watch.Elapsed.TotalMilliseconds);
}
var sorted = times.Skip(1).Order().ToList();
Console.WriteLine($"cores: {Environment.ProcessorCount}");
Console.WriteLine($"art generation: first {times[0]:F0} ms" + (sorted.Count > 0 ? $", then median {sorted[sorted.Count / 2]:F0} ms, best {sorted[0]:F0} ms over {sorted.Count} runs" : ""));

var textures = new HashSet<Texture>();
void Add(Sprite? s)
{
    if (s == null) return;
    textures.Add(s.texture);
    Add(s.mask);
}
foreach (var path in store!.Paths)
{
    Add(store.Load<Sprite>(path));
    foreach (var f in store.Load<SpriteSequence>(path)?.frames ?? Array.Empty<Sprite>()) Add(f);
}
const double MB = 1024 * 1024;
Console.WriteLine($"texture memory: {textures.Sum(t => t.ByteSize) / MB:F1} MB in {textures.Count} textures");
foreach (var group in textures.GroupBy(t => t.name.Split('/', '#')[0]).OrderByDescending(g => g.Sum(t => t.ByteSize)))
    Console.WriteLine($"  {group.Key,-12} {group.Sum(t => t.ByteSize) / MB,7:F1} MB in {group.Count()} textures");
Console.WriteLine($"sequences: {store.All<SpriteSequence>().Count()}, sprites: {store.All<Sprite>().Count()}, materials: {store.All<Material>().Count()}");
