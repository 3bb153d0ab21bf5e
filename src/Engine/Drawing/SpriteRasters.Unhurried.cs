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

        public UnhurriedPainter() =>
            new Thread(Run) { IsBackground = true, Name = "Unhurried painter" }.Start();

        public Task<T> Paint<T>(Func<T> paint) => Task.Factory.StartNew(paint, CancellationToken.None, TaskCreationOptions.None, this);

        protected override void QueueTask(Task task) => queue.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

        private void Run()
        {
            if (OperatingSystem.IsLinux())
                _ = SetPriority(0, GetThreadId(), Lowest);
            foreach (var task in queue.GetConsumingEnumerable())
                TryExecuteTask(task);
        }

        [DllImport("libc", EntryPoint = "setpriority")]
        private static extern int SetPriority(int which, int who, int priority);

        [DllImport("libc", EntryPoint = "gettid")]
        private static extern int GetThreadId();
    }
}
