/*
 * Draws a fixed, minimal load in an SDL window and reports what it cost, as a baseline to hold
 * other figures against. Start launches this same assembly as a child process, and Run does the
 * drawing and writes its results as text lines, each figure behind its own prefix. The figures for
 * a process id come from /proc, so a full run needs Linux.
 */
using System.Diagnostics;
using System.Globalization;
using Pulpwheel.Desktop.Cli;
using Pulpwheel.Desktop.Host;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Playtest;

/// <summary>
/// The yardstick of the window figures: a window like the game's, on the same renderer with the same vertical
/// sync, that draws two full-screen quads a frame at 60 frames a second and does nothing else. It prints when it
/// first presented, its median frame cost and its peak memory.
/// </summary>
public static unsafe class BareWindow
{
    public const string PresentedLine = "presented";
    public const string MedianPrefix = "median-ms ";
    public const string PeakPrefix = "peak-bytes ";
    public const string CpuPrefix = "cpu-ms-per-frame ";

    /// <summary>Frames before the processor time is counted: the start-up is not a frame's cost.</summary>
    public const int SettleFrames = 60;
    private const double Step = 1.0 / 60;

    /// <summary>
    /// Returns 1 when SDL finds no video and 0 after a full run. At least one frame is needed,
    /// since the median is read out of the costs array.
    /// </summary>
    public static int Run(int frames, TextWriter output)
    {
        // Set before SDL_Init, so that SDL leaves the interrupt and terminate signals alone;
        // turned into quit events, they would be swallowed by the loop below, which discards its
        // events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            output.WriteLine($"no display: {SDL_GetError()}");
            return 1;
        }
        using var window = DesktopWindow.Open(new ScreenShape(540, 960));
        SDL_SetWindowTitle(window.Handle, "Pulpwheel bare window");
        var renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        SDL_SetRenderVSync(renderer, 1);
        var texture = SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            1,
            1
        );
        // A single white pixel is enough: texture colour is multiplied by vertex colour, so each
        // quad comes out in the colour passed to Quad.
        uint white = 0xffffffff;
        SDL_UpdateTexture(texture, null, (nint)(&white), 4);
        // Blending makes the second quad, at alpha 0.5, mix with the first instead of replacing
        // it: red becomes 0.5 * 0.2 + 0.5 * 0.9 = 0.55.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        window.Show();
        var costs = new double[frames];
        var frequency = (double)SDL_GetPerformanceFrequency();
        var vertices = stackalloc SDL_Vertex[4];
        // Two triangles, 0-1-2 and 0-2-3, share the diagonal from top left to bottom right.
        var indices = stackalloc int[] { 0, 1, 2, 0, 2, 3 };
        var next = SDL_GetPerformanceCounter();
        var cpuAtSettle = TimeSpan.Zero;
        for (var f = 0; f < frames; f++)
        {
            if (f == SettleFrames)
                cpuAtSettle = CpuTime();
            var start = SDL_GetPerformanceCounter();
            SDL_Event e;
            while (SDL_PollEvent(&e)) { }
            int w,
                h;
            // Read anew each frame, so the quads still cover the whole output after a change of
            // size.
            SDL_GetCurrentRenderOutputSize(renderer, &w, &h);
            SDL_SetRenderDrawColor(renderer, 22, 50, 74, 255);
            SDL_RenderClear(renderer);
            Quad(
                renderer,
                texture,
                vertices,
                indices,
                w,
                h,
                new SDL_FColor
                {
                    r = 0.9f,
                    g = 0.6f,
                    b = 0.2f,
                    a = 1,
                }
            );
            Quad(
                renderer,
                texture,
                vertices,
                indices,
                w,
                h,
                new SDL_FColor
                {
                    r = 0.2f,
                    g = 0.5f,
                    b = 0.9f,
                    a = 0.5f,
                }
            );
            SDL_RenderPresent(renderer);
            // Taken after the present, so any wait for vertical sync inside it counts, while the
            // pacing sleep below does not.
            costs[f] = (SDL_GetPerformanceCounter() - start) * 1000 / frequency;
            if (f == 0)
            {
                output.WriteLine(PresentedLine);
                // Flushed at once so that a reader on a pipe learns of the first frame when it
                // happens, not when a buffer fills.
                output.Flush();
            }
            // The deadline advances from the previous deadline, not from now, so oversleeping does
            // not add up; after a late frame the loop skips sleeping until it has caught up. The
            // comparison must precede the subtraction, because these counters are unsigned and
            // would wrap.
            next += (ulong)(Step * frequency);
            var now = SDL_GetPerformanceCounter();
            if (next > now)
                SDL_DelayPrecise((ulong)((next - now) / frequency * 1e9));
        }
        // With 300 frames the time since frame 60 is shared among 240; the floor of 1 keeps the
        // divisor from reaching zero on short runs.
        var cpuPerFrame = (CpuTime() - cpuAtSettle).TotalMilliseconds / Math.Max(1, frames - SettleFrames);
        output.WriteLine(CpuPrefix + cpuPerFrame.ToString("0.000", CultureInfo.InvariantCulture));
        // Sorting loses the frame order, which nothing needs afterwards. For 300 frames the median
        // is index 150, the upper of the middle two.
        Array.Sort(costs);
        output.WriteLine(MedianPrefix + costs[frames / 2].ToString("0.000", CultureInfo.InvariantCulture));
        output.WriteLine(PeakPrefix + PeakBytes(Environment.ProcessId).ToString(CultureInfo.InvariantCulture));
        SDL_DestroyTexture(texture);
        SDL_DestroyRenderer(renderer);
        SDL_Quit();
        return 0;
    }

    private static void Quad(SDL_Renderer* r, SDL_Texture* t, SDL_Vertex* v, int* idx, int w, int h, SDL_FColor c)
    {
        v[0] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = 0, y = 0 },
            color = c,
            tex_coord = default,
        };
        v[1] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = w, y = 0 },
            color = c,
            tex_coord = new SDL_FPoint { x = 1 },
        };
        v[2] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = w, y = h },
            color = c,
            tex_coord = new SDL_FPoint { x = 1, y = 1 },
        };
        v[3] = new SDL_Vertex
        {
            position = new SDL_FPoint { x = 0, y = h },
            color = c,
            tex_coord = new SDL_FPoint { y = 1 },
        };
        SDL_RenderGeometry(r, t, v, 4, idx, 6);
    }

    /// <summary>Processor time of the whole process, every thread (a software GPU draws on threads of its own).</summary>
    public static TimeSpan CpuTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>Processor time of another process, read from the system.</summary>
    public static TimeSpan CpuTime(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        // The process name sits in parentheses and may itself hold spaces or parentheses, so
        // splitting starts after the last one. Index 0 is then field 3 of the line, which puts
        // fields 14 and 15 at 11 and 12.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime, fields 14 and 15 of the line, in clock ticks of 1/100 s.
        var ticks =
            long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromMilliseconds(ticks * 10);
    }

    /// <summary>The most resident memory the process has had (VmHWM), in bytes.</summary>
    public static long PeakBytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            // The kernel gives this figure in kB: a line reading 51200 kB returns 52428800.
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
        }
        return 0;
    }

    /// <summary>Starts the yardstick as a process of its own, as the game is one.</summary>
    public static Process Start(VirtualDisplay display, int frames)
    {
        // Both output streams are redirected, so the caller has to read them, or a child that
        // fills a pipe will block. The caller also owns the returned process.
        var info = new ProcessStartInfo(
            "dotnet",
            [
                typeof(BareWindow).Assembly.Location,
                "bare-window",
                "--frames",
                frames.ToString(CultureInfo.InvariantCulture),
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Only the child's environment changes; its window opens on the given virtual display.
        info.Environment["DISPLAY"] = display.Name;
        return Process.Start(info) ?? throw new PlaytestException("The bare window did not start.");
    }
}
