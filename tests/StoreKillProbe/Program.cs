using Quorvane.Engine;
using Quorvane.StoreKillProbe;

// Saves a growing counter and its text into the store in the given folder until killed,
// printing "saved n" once each save has returned. A restarted probe goes on from the stored counter.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreKillProbe <data folder>");
    return 2;
}

var store = new KeyValueStore(new DataFolder(args[0]));
for (var n = store.GetInt("counter") + 1; ; n++)
{
    store.SetInt("counter", n);
    store.SetString("text", ProbeText.For(n));
    if (!store.Save())
        return 1;
    Console.Out.WriteLine($"saved {n}");
    Console.Out.Flush();
}
