namespace Quandrix.Frame;

/// <summary>The riddle of the week and what players said about it.</summary>
public sealed class WeeklyReview
{
    public string WeeklyQuestion = "";
    public string WeeklyImage = "";
    public string InstagramPostUrl = "";
    public string FacebookPostUrl = "";
    public List<Review> Reviews = [];
}

public sealed class Review
{
    public string ReviewText = "";
}
