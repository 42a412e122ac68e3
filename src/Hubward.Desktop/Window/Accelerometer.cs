using SDL;
using static SDL.SDL3;

namespace Hubward.Desktop.Window;

/// <summary>The device's accelerometer, where it has one.</summary>
internal sealed unsafe class Accelerometer : IDisposable
{
    private readonly SDL_Sensor* sensor;

    public Accelerometer()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return;
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < (sensors?.Count ?? 0) && sensor is null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors![i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                sensor = SDL_OpenSensor(sensors[i]);
        }
    }

    /// <summary>The pull of gravity, in units of gravity; the sensor itself reports the push against it.</summary>
    public Vector3? Read()
    {
        Vector3 push;
        return sensor is not null && SDL_GetSensorData(sensor, (float*)&push, 3) ? push / -SDL_STANDARD_GRAVITY : null;
    }

    public void Dispose()
    {
        if (sensor is not null)
            SDL_CloseSensor(sensor);
    }
}
