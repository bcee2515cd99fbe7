namespace Velquist.Desktop;

/// <summary>Writes the log of this run into the data folder, or to the terminal if that folder cannot be written.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "Velquist.log");
        try
        {
            Directory.CreateDirectory(folder);
            writer = TextWriter.Synchronized(new StreamWriter(Path) { AutoFlush = true });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (writer, Path) = (Console.Error, "the terminal");
        }

        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(string line)
    {
        try
        {
            writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
        }
        catch (IOException)
        {
            // A full disk costs us the log, not the game.
        }
    }
}
