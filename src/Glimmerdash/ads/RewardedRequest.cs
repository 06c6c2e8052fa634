namespace Glimmerdash;

/// <summary>One ask for a rewarded ad. It hears one answer at most, however late a video pays.</summary>
public sealed class RewardedRequest(Action<bool> callback)
{
    bool isAnswered;

    public void Answer(bool earned)
    {
        if (isAnswered)
            return;
        isAnswered = true;
        callback(earned);
    }
}
