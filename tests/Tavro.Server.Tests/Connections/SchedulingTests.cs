using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

public class SchedulingTests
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

    /// <summary>The system's priority of a thread is 120 and its niceness; only the thread's own record shows it.</summary>
    [Fact]
    public void A_relay_thread_is_made_nicer_so_that_the_ports_run_before_it_when_the_cores_are_busy()
    {
        string? before = null;
        string? after = null;
        var thread = new Thread(() =>
        {
            before = Scheduling();
            PatientThread.Request();
            after = Scheduling();
        });
        thread.Start();
        thread.Join();

        if (before is null || int.Parse(Field(before, "prio")) >= 135)
            return;
        Assert.Equal(int.Parse(Field(before, "prio")) + 5, int.Parse(Field(after!, "prio")));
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
