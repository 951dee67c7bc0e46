using Wordfill.Engine.Platform;

namespace Wordfill.StoreKillHelper;

/// <summary>
/// Run by the store's kill test: saves some values, changes more without saving, says "ready"
/// and waits to be killed. The test then checks that only the saved values are on disk.
/// With "write-later" it opens a store it may not be able to write, says what it sees, and at each
/// line on its input adds a coin, saves and says the store's state. With "background" the save is written in the
/// background and waited for before "ready".
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["write-later", var path])
        {
            return WriteLater(path);
        }
        var inBackground = args is ["background", _];
        if (args.Length != (inBackground ? 2 : 1))
        {
            Console.Error.WriteLine("usage: Wordfill.StoreKillHelper [background] <store file>");
            return 2;
        }
        var store = SqliteKeyValueStore.Open(args[^1], new RecordingLog());
        store.CommitsInBackground = inBackground;
        store.SetInt("saved_int", 7);
        store.SetString("saved_str", "kept");
        store.SetString("doomed", "deleted later");
        store.Save();
        store.WaitForCommit();

        store.SetInt("saved_int", 99);
        store.DeleteKey("saved_str");
        store.SetString("unsaved", "lost");
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static int WriteLater(string path)
    {
        using var store = SqliteKeyValueStore.Open(path, new RecordingLog());
        Console.Out.WriteLine($"{store.State} {store.GetInt("coins")}");
        Console.Out.Flush();
        while (Console.In.ReadLine() is not null)
        {
            store.SetInt("coins", store.GetInt("coins") + 1);
            store.Save();
            Console.Out.WriteLine($"{store.State} {store.GetInt("coins")}");
            Console.Out.Flush();
        }
        return 0;
    }
}
