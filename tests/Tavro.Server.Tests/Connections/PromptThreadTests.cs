using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public class PromptThreadTests
{
    /// <summary>
    /// The request fails in silence where the system refuses it, so only the thread's own record shows that it was
    /// granted. Systems that keep no such record, or no such slices, are not asked.
    /// </summary>
    [Fact]
    public void A_port_thread_is_granted_the_shortest_slice_and_keeps_its_niceness()
    {
        string? before = null;
        string? after = null;
        var thread = new Thread(() =>
        {
            before = Scheduling();
            PromptThread.Request();
            after = Scheduling();
        });
        thread.Start();
        thread.Join();

        if (before is null || !before.Contains("se.slice"))
            return;
        Assert.Equal("100000", Field(after!, "se.slice"));
        Assert.Equal(Field(before, "prio"), Field(after!, "prio"));
        Assert.Equal(Field(before, "policy"), Field(after!, "policy"));
    }

    /// <summary>
    /// Where the system refuses the first place, as it does to a server without the right to real-time priorities, the
    /// thread still has the short slice. A thread that it starts, such as the thread pool's, must run as any other.
    /// </summary>
    [Fact]
    public void A_thread_that_goes_before_all_does_so_alone()
    {
        string? granted = null;
        string? started = null;
        var thread = new Thread(() =>
        {
            PromptThread.Request(beforeAll: true);
            granted = Scheduling();
            var child = new Thread(() => started = Scheduling());
            child.Start();
            child.Join();
        });
        thread.Start();
        thread.Join();

        // A real-time thread's record has no slice.
        if (granted is null || !granted.Contains("se.slice") && !granted.Contains("policy"))
            return;
        const string firstInFirstOut = "1";
        Assert.True(Field(granted, "policy") == firstInFirstOut || Field(granted, "se.slice") == "100000", granted);
        Assert.Equal("0", Field(started!, "policy"));
    }

    private static string? Scheduling() =>
        File.Exists("/proc/thread-self/sched") ? File.ReadAllText("/proc/thread-self/sched") : null;

    private static string Field(string record, string name) =>
        record
            .Split('\n')
            .Select(line => line.Split(':', 2))
            .First(parts => parts.Length == 2 && parts[0].Trim() == name)[1]
            .Trim();
}
