namespace Velgrith.Engine;

/// <summary>Settings that chain on any tween. Each callback has one slot, which may be replaced in flight.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is out-quad for a value and linear for a sequence.</summary>
        public T Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            tween.Curve = ease;
            tween.Overshoot = overshoot;
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.DelaySeconds = seconds;
            return tween;
        }

        /// <summary>The number of passes, or <see cref="Tween.Forever"/>.</summary>
        public T Loops(int count, LoopType type = LoopType.Restart)
        {
            tween.LoopCount = count < 0 ? Tween.Forever : Math.Max(count, 1);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Goes back and forth for ever.</summary>
        public T Yoyo() => tween.Loops(Tween.Forever, LoopType.Yoyo);

        /// <summary>Ignores the time scale, so that it plays while the game is paused.</summary>
        public T RealTime(bool realTime = true)
        {
            tween.IsRealTime = realTime;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        /// <summary>Stays alive after completing, ready for <see cref="Tween.Restart"/>.</summary>
        public T Keep()
        {
            tween.IsKept = true;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Runs at the end of every pass.</summary>
        public T OnStepComplete(Action? callback)
        {
            tween.StepCompleted = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs once however the tween dies: after completing, when killed, or when all are cleared.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
