using System.Runtime.ExceptionServices;

namespace Engine.Core;

/// <summary>Work that splits into items which can be done in any order, each on any thread.</summary>
public interface ISplitWork
{
    void Do(int item);
}

/// <summary>
/// Threads that do the items of one piece of work at once, together with the thread that asks. They wait between pieces, so
/// that a piece costs no allocation and no thread's start: a frame hands them several. A thread that wakes late joins the
/// piece in hand, or sleeps again; the asking thread never waits for one that has not begun.
/// </summary>
public sealed class WorkGang
{
    /// <summary>Fewer items are done on the asking thread alone: waking the others would cost more than it saves.</summary>
    private const int LeastToShare = 8;

    /// <summary>Items are taken this many at a time, so that threads seldom meet on the counter.</summary>
    private const int ItemsPerTake = 2;

    private readonly object _asking = new();
    private readonly object _gate = new();
    private readonly SemaphoreSlim _wake = new(0);
    private readonly int _helpers;
    private ISplitWork? _work;
    private int _itemCount;
    private int _nextItem;
    private int _working;
    private Exception? _fault;

    private WorkGang(int helpers)
    {
        _helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { Name = "Work gang", IsBackground = true }.Start();
    }

    /// <summary>One for the process: the rasteriser of a software renderer already keeps a thread on every core.</summary>
    public static WorkGang Shared { get; } = new(Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, 7));

    /// <summary>Does every item of the work, and returns once all are done; a fault in any item is thrown here.</summary>
    public void Run(ISplitWork work, int itemCount)
    {
        if (_helpers == 0 || itemCount < LeastToShare)
        {
            for (var i = 0; i < itemCount; i++)
                work.Do(i);
            return;
        }
        lock (_asking)
        {
            lock (_gate)
                (_work, _itemCount, _nextItem, _fault) = (work, itemCount, 0, null);
            _wake.Release(_helpers);
            Share(work, itemCount);
            lock (_gate)
            {
                _work = null;
                while (_working > 0)
                    Monitor.Wait(_gate);
            }
            while (_wake.Wait(0))
            {
                // Those still asleep need not wake for a piece that is done.
            }
            if (_fault is { } fault)
                ExceptionDispatchInfo.Throw(fault);
        }
    }

    private void Help()
    {
        while (true)
        {
            _wake.Wait();
            ISplitWork? work;
            int itemCount;
            lock (_gate)
            {
                (work, itemCount) = (_work, _itemCount);
                if (work is null)
                    continue;
                _working++;
            }
            Share(work, itemCount);
            lock (_gate)
            {
                if (--_working == 0)
                    Monitor.PulseAll(_gate);
            }
        }
    }

    private void Share(ISplitWork work, int itemCount)
    {
        try
        {
            for (var first = Take(); first < itemCount; first = Take())
            {
                for (var item = first; item < Math.Min(first + ItemsPerTake, itemCount); item++)
                    work.Do(item);
            }
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref _fault, exception, null);

            // The others stop at their next take.
            Interlocked.Exchange(ref _nextItem, int.MaxValue / 2);
        }

        int Take() => Interlocked.Add(ref _nextItem, ItemsPerTake) - ItemsPerTake;
    }
}
