namespace Glimmerdash;

// Remote values are fetched once a launch and copied into preferences, where their readers find them.
public sealed partial class FireBaseManager
{
    public bool isRemoteDone;
    public FetchStatus result = FetchStatus.Success;

    bool check;

    public static event Action? onRemoteConfigFetchCompleted;

    static IRemoteConfig RemoteConfig => Game.Services.RemoteConfig;

    public void FetchData()
    {
        check = false;
        Run(FetchWhenReady());
        Run(CopyWhenFetched());
    }

    public void Fetch()
    {
        Logger.Log("Fetching data...");
        RemoteConfig.Fetch(TimeSpan.Zero, OnFetched);
    }

    void OnFetched(FetchStatus status)
    {
        result = status;
        if (status == FetchStatus.Success)
            check = true;
        else
            Logger.Log(status == FetchStatus.Failure ? "FAIL TO LOAD" : "PENDING");
    }

    IEnumerator<Wait> FetchWhenReady()
    {
        while (!isReady)
            yield return Wait.NextFrame;
        Fetch();
    }

    IEnumerator<Wait> CopyWhenFetched()
    {
        while (!check)
            yield return Wait.NextFrame;
        ServiceCall.Try(() => RemoteSetting.Read(CopyRemoteValues));
    }

    // A value that does not parse ends the copy there; the rows before it stay written.
    void CopyRemoteValues()
    {
        RemoteConfig.Activate();
        foreach (var setting in RemoteSetting.All)
            setting.Cache(RemoteConfig.GetString(setting.RemoteKey));
        MasterControl.Instance?.adsController.LoadRule();
        isRemoteDone = true;
        onRemoteConfigFetchCompleted?.Invoke();
    }
}
