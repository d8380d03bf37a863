/*
 * Gets the text a command-line tool prints, within a time limit, and reduces every handled failure
 * to null. Output picks the route: on Linux, Spawned makes a pipe, Start launches the tool with
 * its standard output tied to the write end, ReadAll drains the read end, and Spawned then
 * collects the exit status. Elsewhere WithProcess does the same job through Process. On the Linux
 * route one stopwatch covers spawning, reading and waiting, and the pipe ends and child pid belong
 * to Spawned, which must close and reap them on each way out.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Dunmarrow.Desktop.Text;

/// <summary>
/// Runs a small tool and reads its standard output. On Linux this spawns it directly: the runtime's process
/// class brings its pipes, sockets and watcher threads along, some 2 MB that would stay resident for the
/// one question asked at start-up.
/// </summary>
internal static unsafe partial class ToolRun
{
    /// <summary>
    /// Linux values of the libc constants, used by the direct spawn route alone.
    /// </summary>
    private const int OCloexec = 0x80000;
    private const int OWronly = 1;
    private const short PollIn = 1;
    private const int WNoHang = 1;
    private const int SigKill = 9;
    private const int EIntr = 4;

    /// <summary>The tool's standard output when it ends in time with status 0; null otherwise (a late tool is killed).</summary>
    public static string? Output(string tool, IReadOnlyList<string> args, TimeSpan timeout) =>
        OperatingSystem.IsLinux() ? Spawned(tool, args, timeout) : WithProcess(tool, args, timeout);

    private static string? Spawned(string tool, IReadOnlyList<string> args, TimeSpan timeout)
    {
        // Started before the spawn, so launching the tool also counts against the timeout.
        var deadline = Stopwatch.StartNew();
        var fds = stackalloc int[2];
        // Close-on-exec keeps both pipe ends out of the tool; the copy made by adddup2 lacks that
        // flag, so the tool keeps just its standard output.
        if (pipe2(fds, OCloexec) != 0)
        {
            return null;
        }
        int readEnd = fds[0], writeEnd = fds[1];
        var pid = Start(tool, args, writeEnd);
        // Must come before reading: while this process holds a write end, the pipe never reports
        // end of file and ReadAll would run into the timeout.
        close(writeEnd);
        if (pid <= 0)
        {
            close(readEnd);
            return null;
        }
        var output = new MemoryStream();
        var ended = ReadAll(readEnd, output, deadline, timeout);
        close(readEnd);
        // Filled by waitpid: exit code 1 arrives as 0x100, so the high byte gives 1, while death
        // by signal 9 arrives as 9 in the low bits. Both lead to null.
        int status = 0;
        // Closed output does not mean the tool has exited, so its status is polled without
        // blocking until the deadline. When ReadAll failed, the loop is skipped and the tool is
        // killed.
        while (ended && waitpid(pid, &status, WNoHang) == 0)
        {
            ended = deadline.Elapsed < timeout;
            if (ended)
            {
                Thread.Sleep(2);
            }
        }
        if (!ended)
        {
            kill(pid, SigKill);
            // The killed child still has to be reaped or it stays a zombie; a wait interrupted by
            // a signal is repeated.
            while (waitpid(pid, &status, 0) < 0 && Marshal.GetLastPInvokeError() == EIntr)
            {
            }
            return null;
        }
        // Ended normally (low 7 bits clear) with exit status 0.
        return (status & 0x7f) == 0 && ((status >> 8) & 0xff) == 0 ? Encoding.UTF8.GetString(output.GetBuffer(), 0, (int)output.Length) : null;
    }

    /// <summary>Spawns the tool with its output into <paramref name="writeEnd"/> and its errors into /dev/null; its pid, or 0.</summary>
    private static int Start(string tool, IReadOnlyList<string> args, int writeEnd)
    {
        var strings = new List<nint>();
        var actions = stackalloc byte[256]; // posix_spawn_file_actions_t is 80 bytes on glibc
        try
        {
            // Room for the tool name, the arguments and the closing null pointer: two arguments
            // take four slots.
            var argv = stackalloc nint[args.Count + 2];
            argv[0] = Keep(strings, tool);
            for (var i = 0; i < args.Count; i++)
            {
                argv[i + 1] = Keep(strings, args[i]);
            }
            argv[args.Count + 1] = 0;
            if (posix_spawn_file_actions_init(actions) != 0)
            {
                return 0;
            }
            var devNull = Keep(strings, "/dev/null");
            int pid = 0;
            // The calls return 0 on success, and the chain stops at the first failure, so nothing
            // is spawned with half its redirections. The actions are destroyed either way.
            var ok = posix_spawn_file_actions_adddup2(actions, writeEnd, 1) == 0
                && posix_spawn_file_actions_addopen(actions, 2, devNull, OWronly, 0) == 0
                && posix_spawnp(&pid, argv[0], actions, null, argv, Environ()) == 0;
            posix_spawn_file_actions_destroy(actions);
            return ok ? pid : 0;
        }
        finally
        {
            // The native strings must outlive posix_spawnp, which reads them; the finally block
            // also covers the early return.
            foreach (var s in strings)
            {
                Marshal.FreeCoTaskMem(s);
            }
        }
    }

    /// <summary>Reads until the tool closes its output; false when the time ran out first.</summary>
    private static bool ReadAll(int fd, MemoryStream into, Stopwatch clock, TimeSpan timeout)
    {
        var buffer = stackalloc byte[4096];
        var watch = stackalloc PollFd[1];
        while (true)
        {
            // Worked out anew on each pass, so slow output cannot stretch the limit: with 500 ms
            // allowed and 450 ms gone, the next poll waits at most 50 ms.
            var left = timeout - clock.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                return false;
            }
            watch[0] = new PollFd { Fd = fd, Events = PollIn };
            // Rounded up, since 0.4 ms cut to 0 would make poll return at once and report a
            // timeout early.
            var ready = poll(watch, 1, (int)Math.Ceiling(left.TotalMilliseconds));
            if (ready < 0 && Marshal.GetLastPInvokeError() == EIntr)
            {
                continue;
            }
            if (ready <= 0)
            {
                return false;
            }
            var n = read(fd, buffer, 4096);
            if (n < 0 && Marshal.GetLastPInvokeError() == EIntr)
            {
                continue;
            }
            if (n <= 0)
            {
                // Zero bytes is end of file, the one successful ending; a negative count is a read
                // error.
                return n == 0;
            }
            into.Write(new ReadOnlySpan<byte>(buffer, (int)n));
        }
    }

    /// <summary>
    /// Copies the string to native memory and records the pointer in the list, from which Start
    /// frees it.
    /// </summary>
    private static nint Keep(List<nint> strings, string s)
    {
        var p = Marshal.StringToCoTaskMemUTF8(s);
        strings.Add(p);
        return p;
    }

    /// <summary>
    /// The export is the address of the libc variable, so one dereference yields the current
    /// environment block, which the tool inherits.
    /// </summary>
    private static nint* Environ() =>
        *(nint**)NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "environ");

    private static string? WithProcess(string tool, IReadOnlyList<string> args, TimeSpan timeout)
    {
        try
        {
            var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args)
            {
                psi.ArgumentList.Add(a);
            }
            using var p = Process.Start(psi);
            if (p == null)
            {
                return null;
            }
            // Drained and discarded, because a tool that fills the error pipe would block and
            // never finish its output.
            _ = p.StandardError.ReadToEndAsync();
            var output = p.StandardOutput.ReadToEndAsync();
            if (!output.Wait(timeout) || !p.WaitForExit(timeout))
            {
                try
                {
                    p.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                    // It ended on its own meanwhile.
                }
                return null;
            }
            return p.ExitCode == 0 ? output.Result : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // A tool that cannot be started, such as one not installed, gives null like a failed
            // run.
            return null;
        }
    }

    /// <summary>
    /// Passed straight to poll, so field order and sizes must match the native struct: an int, then
    /// two shorts, 8 bytes in all.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    /// <summary>
    /// SetLastError keeps errno for GetLastPInvokeError; the retries after EINTR depend on it.
    /// </summary>
    [LibraryImport("libc", SetLastError = true)]
    private static partial int pipe2(int* fds, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial nint read(int fd, byte* buffer, nint count);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int poll(PollFd* fds, nuint count, int timeoutMs);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int waitpid(int pid, int* status, int options);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);

    /// <summary>
    /// The posix_spawn family returns its error code directly, so errno is not captured here.
    /// </summary>
    [LibraryImport("libc")]
    private static partial int posix_spawn_file_actions_init(void* actions);

    [LibraryImport("libc")]
    private static partial int posix_spawn_file_actions_destroy(void* actions);

    [LibraryImport("libc")]
    private static partial int posix_spawn_file_actions_adddup2(void* actions, int fd, int newFd);

    [LibraryImport("libc")]
    private static partial int posix_spawn_file_actions_addopen(void* actions, int fd, nint path, int flags, int mode);

    [LibraryImport("libc")]
    private static partial int posix_spawnp(int* pid, nint file, void* actions, void* attributes, nint* argv, nint* envp);
}
