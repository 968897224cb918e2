using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// Asks the system to run the calling thread as soon as it wakes. A port's thread sleeps in its socket between
/// datagrams, and while the relay keeps the cores busy a woken thread may wait out another's time slice before it runs:
/// with 1,000 players in a city, one in a hundred clock replies waited a millisecond or more that way.
/// </summary>
internal static class PromptThread
{
    /// <summary>In nanoseconds: the shortest time slice that Linux grants, which it lets such a thread take first.</summary>
    private const ulong SliceNanoseconds = 100_000;

    private const uint FirstInFirstOut = 1;

    /// <summary>The lowest real-time priority, which is enough to go before every thread that has none.</summary>
    private const uint LowestRealTime = 1;

    private const ulong ResetOnFork = 0x01;
    private const ulong KeepPolicy = 0x08;
    private const int OwnThread = 0;

    /// <summary>Where the system has no such request, or refuses it, the thread runs as any other.</summary>
    /// <param name="beforeAll">
    /// Also to go before every thread without such a request where the system allows it, as a server that may set
    /// real-time priorities does. Even a short slice waits while a crowd's sending keeps every core busy: at twice the
    /// players that a city holds in full, one clock reply in a hundred still waited half a millisecond for its thread to
    /// run, and none did once the thread went first. For a thread that sleeps between short tasks, so that it never
    /// keeps a core from the others for long; threads that it starts run as any other.
    /// </param>
    public static void Request(bool beforeAll = false)
    {
        Thread.CurrentThread.Priority = ThreadPriority.AboveNormal;
        if (!OperatingSystem.IsLinux() || SetAttributesCall() is not { } call)
            return;
        if (!beforeAll || !RequestRealTime(call))
            RequestShortSlice(call);
    }

    private static bool RequestRealTime(long call)
    {
        var attributes = new SchedulingAttributes
        {
            Size = (uint)Marshal.SizeOf<SchedulingAttributes>(),
            Policy = FirstInFirstOut,
            Flags = ResetOnFork,
            Priority = LowestRealTime,
        };
        return SetAttributes(call, OwnThread, ref attributes, 0) == 0;
    }

    /// <summary>Keeps the thread's policy and niceness, and asks only for the short slice.</summary>
    private static void RequestShortSlice(long call)
    {
        Marshal.SetLastPInvokeError(0);
        var niceness = GetPriority(OwnThread, OwnThread);
        if (niceness == -1 && Marshal.GetLastPInvokeError() != 0)
            return;
        var attributes = new SchedulingAttributes
        {
            Size = (uint)Marshal.SizeOf<SchedulingAttributes>(),
            Flags = KeepPolicy,
            Niceness = niceness,
            Runtime = SliceNanoseconds,
        };
        _ = SetAttributes(call, OwnThread, ref attributes, 0);
    }

    /// <summary>The system call's number, which each processor family numbers apart.</summary>
    private static long? SetAttributesCall() =>
        RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 314,
            Architecture.Arm64 => 274,
            _ => null,
        };

    [StructLayout(LayoutKind.Sequential)]
    private struct SchedulingAttributes
    {
        public uint Size;
        public uint Policy;
        public ulong Flags;
        public int Niceness;
        public uint Priority;
        public ulong Runtime;
        public ulong Deadline;
        public ulong Period;
    }

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code for what plain marshalling does here.
    [DllImport("libc", EntryPoint = "getpriority", SetLastError = true)]
    private static extern int GetPriority(int which, int who);

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern long SetAttributes(long call, int thread, ref SchedulingAttributes attributes, uint flags);
#pragma warning restore SYSLIB1054
}
