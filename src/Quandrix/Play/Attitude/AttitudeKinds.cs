/*
 * Holds the choices GyroUtility takes for reading the phone's attitude and the answers it gives.
 */
namespace Quandrix.Play;

public enum OrientationDetectionMethod { DeviceOrientation, GyroAttitude, Acceleration }

public enum DeviceDirection { FaceUpwards, FaceSide, FaceDownwards }

public enum DeviceRoll { RolledLeft, NotRolled, RolledRight, RolledUpsideDown }

public enum DeviceAxis { X, Y, Z }
