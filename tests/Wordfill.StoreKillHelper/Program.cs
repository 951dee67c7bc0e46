using Wordfill.Engine.Platform;

namespace Wordfill.StoreKillHelper;

/// <summary>
/// Run by the store's kill test: saves some values, changes more without saving, says "ready"
/// and waits to be killed. The test then checks that only the saved values are on disk.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Wordfill.StoreKillHelper <store file>");
            return 2;
        }
        var store = SqliteKeyValueStore.Open(args[0], new RecordingLog());
        store.SetInt("saved_int", 7);
        store.SetString("saved_str", "kept");
        store.SetString("doomed", "deleted later");
        store.Save();

        store.SetInt("saved_int", 99);
        store.DeleteKey("saved_str");
        store.SetString("unsaved", "lost");
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
