namespace Mirvanta.Kits.Screens;

/// <summary>Runs a worker and hands it back on the game's thread. Leaving the scene stops the work.</summary>
public sealed class WorkerBehaviour(Worker worker, Action<Worker> finishedCallback) : Node("worker")
{
    public static WorkerBehaviour StartWorker(Worker worker, Action<Worker> finishedCallback)
    {
        worker.StartWorker();
        return App.Current.Stage.Add(new WorkerBehaviour(worker, finishedCallback));
    }

    protected override void Update()
    {
        if (!worker.Stopped)
            return;
        Destroy();
        if (worker.Failure is { } failure)
            Log.Exception(failure);
        finishedCallback(worker);
    }

    protected override void OnDestroy() => worker.Stop();
}
