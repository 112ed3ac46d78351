/*
 * Gives a node a settings handler whose body is empty.
 */
namespace Quandrix.Services;

public sealed class NotificationPermissionControls : Component
{
    public void OpenApplicationSettings() { }
}
