using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Velgrith.Engine;

internal sealed partial class SpriteRasters
{
    /// <summary>
    /// One worker thread, of the lowest priority, that paints the pictures of a screen built behind while frames that the
    /// player watches are drawn, one after another: it takes only a core that nothing else wants, the frames' among them.
    /// </summary>
    private sealed class UnhurriedPainter : TaskScheduler
    {
        private const int Lowest = 19;

        private readonly BlockingCollection<Task> queue = [];

        // Elsewhere than on Linux the thread's own priority is the one that the system honours.
        public UnhurriedPainter() =>
            new Thread(Run) { IsBackground = true, Name = "Unhurried painter", Priority = ThreadPriority.Lowest }.Start();

        /// <summary>A painting that, cancelled before the worker comes to it, is never painted.</summary>
        public Task<T> Paint<T>(Func<T> paint, CancellationToken cancel) =>
            Task.Factory.StartNew(paint, cancel, TaskCreationOptions.None, this);

        protected override void QueueTask(Task task) => queue.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

        private void Run()
        {
            _ = OperatingSystem.IsLinux() && LowerPriority();
            foreach (var task in queue.GetConsumingEnumerable())
                TryExecuteTask(task);
        }

        // On Linux a thread's niceness is its own. A C library without the call leaves the worker at the usual priority:
        // it still paints one picture at a time.
        private static bool LowerPriority()
        {
            try
            {
                return SetPriority(0, GetThreadId(), Lowest) == 0;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        [DllImport("libc", EntryPoint = "setpriority")]
        private static extern int SetPriority(int which, int who, int priority);

        [DllImport("libc", EntryPoint = "gettid")]
        private static extern int GetThreadId();
    }
}
