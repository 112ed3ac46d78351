namespace Quandrix.Services;

/// <summary>Configuration: the messages that invite a player back.</summary>
public sealed class CustomLocalNotifications
{
    public List<Item> LocalNotifications = [];
    public string json = "";

    /// <summary>Copies the list to the clipboard, for whoever edits it.</summary>
    public void GetJson() => Runtime.Host.Clipboard = Json.Write(LocalNotifications);

    public sealed class Item
    {
        public string Message = "";

        /// <summary>Seconds of absence.</summary>
        public int Time;
        public bool Repeat;
        public string Token = "";
    }
}
