// A raylib window's GL context belongs to the thread that made it; with one test thread, every window test
// (each opening and closing its own window) runs its GL calls on the thread that owns the context.
[assembly: Xunit.CollectionBehavior(MaxParallelThreads = 1)]
