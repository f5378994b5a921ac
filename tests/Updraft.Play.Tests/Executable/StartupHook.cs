/// <summary>
/// Named to the runtime as a start-up hook, this assembly crashes the game from a stray thread once it has begun its log. The
/// runtime insists on the class's name, and on its having no namespace.
/// </summary>
static class StartupHook
{
    public static void Initialize() => Log.Written += CrashSoon;

    static void CrashSoon(LogEntry entry)
    {
        Log.Written -= CrashSoon;
        new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            throw new InvalidOperationException("A planted fault.");
        }).Start();
    }
}
