/*
 * Finds the tween starters of TweenUtil by reflection and runs them side by side on one clock.
 * Each Call builds its own target, makes up arguments from parameter names and types, starts the
 * tween and can read back the property that the method name promises. The test then compares all
 * of them with the expected value at the start, halfway and after one full round. A new starter is
 * picked up automatically if its name and parameters follow the same pattern.
 */
using System.Reflection;
using static Quillmark.Util.TweenUtil;

namespace Quillmark.Util.Tests;

/// <summary>Calls every ready-made starter, and expects of it what its name and its parameters say.</summary>
public class TweenStarterTests
{
    // As angles they turn about the vertical axis alone, so that halfway is the same sum for every property.
    private static readonly Vector3 s_start = new(0, 40, 0);
    private static readonly Vector3 s_end = new(0, 90, 0);

    [Fact]
    public void Every_starter_moves_its_own_property_there_and_back_once_or_for_ever() => Installation.RunOnce(stage =>
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.LocalEulerAngles) = (new(5, 0, 0), new(0, 20, 0));
        // Starters ending in Manual are left out, since nothing here would drive them.
        var calls = typeof(TweenUtil).GetMethods()
            .Where(method => method.ReturnType == typeof(Token) && !method.Name.EndsWith("Manual"))
            .Select(method => new Call(method, parent))
            .ToArray();

        // The exact count guards the filter: an empty or shortened list would otherwise pass the
        // checks below unnoticed.
        Assert.Equal(96, calls.Length);
        Assert.All(calls, call => call.AssertAt(0));
        // The second of duration covers the way there and back, so the far end is at 0.5 s and
        // 0.25 s is halfway.
        stage.Seconds(0.25f);
        Assert.All(calls, call => call.AssertAt(0.5f));
        // At 1.25 s a loop is halfway out again in its second round, while a single run has
        // returned to its start and ended.
        stage.Seconds(1);
        Assert.All(calls, call => call.AssertAt(call.IsLoop ? 0.5f : 0));
        Assert.All(calls, call => Assert.Equal((call.IsLoop, !call.IsLoop), (call.Token.IsValid(), call.IsDone)));
    });

    private sealed class Call
    {
        private readonly MethodInfo _starter;
        private readonly Transform _pose;
        private readonly object _target;
        private readonly Vector3 _from;

        public Call(MethodInfo starter, Transform parent)
        {
            // The parent is moved and turned, so world and local values differ: a local angle of
            // 10 is 30 in the world. A starter that moves the wrong one of the two is caught.
            var parameters = starter.GetParameters();
            (_starter, _pose) = (starter, SceneObject.CreateElement("Target", parent).Transform);
            (_pose.LocalPosition, _pose.LocalEulerAngles, _pose.LocalScale) = (new(1, 2, 3), new(0, 10, 0), new(4, 5, 6));
            _target = parameters[0].ParameterType.Name switch
            {
                nameof(Material) => new Material(),
                nameof(SpriteRenderer) => _pose.SceneObject.Add<SpriteRenderer>(),
                nameof(Graphic) => _pose.SceneObject.Add<Image>(),
                _ => _pose.SceneObject.Add<BehaviourBase>(),
            };
            // The start must be read before the tween is invoked and after _target is set, because
            // Read looks at the target for colours.
            _from = parameters.Any(parameter => parameter.Name == "start") ? s_start : Read();
            // Static methods take no instance, hence null; the arguments follow the declared order
            // of the parameters.
            Token = (Token)starter.Invoke(null, [.. parameters.Select(ArgumentFor)])!;
        }

        public Token Token { get; }

        public bool IsDone { get; private set; }

        public bool IsLoop => _starter.Name.StartsWith("Loop");

        /// <summary>
        /// Cuts the prefix off, so that LoopLocalRotation and TweenLocalRotation both give
        /// LocalRotation.
        /// </summary>
        private string Property => _starter.Name[(IsLoop ? "Loop" : "Tween").Length..];

        /// <summary>For a look, a point that lies at the end angle.</summary>
        private Vector3 Goal => Property switch
        {
            "LookAt" => _pose.Position + Vector3.UnitX,
            "LocalLookAt" => _pose.LocalPosition + Vector3.UnitX,
            _ => s_end,
        };

        /// <summary>
        /// For a local rotation without a given start, 10 to 90 means 50 at ratio 0.5. The margin
        /// of 0.05 absorbs rounding, such as that from converting quaternions to angles.
        /// </summary>
        public void AssertAt(float ratio) =>
            Assert.True(Vector3.Distance(Vector3.Lerp(_from, s_end, ratio), Read()) < 0.05f, $"{_starter} is at {Read()}.");

        private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

        private static Transform MarkerAt(Vector3 position)
        {
            // The marker has no parent, so its world position is exactly the one given.
            var marker = new SceneObject("Marker").Transform;
            marker.Position = position;
            return marker;
        }

        /// <summary>
        /// Pose properties are told apart by name and come first; what remains is a colour and is
        /// read according to the kind of target.
        /// </summary>
        private Vector3 Read() => (Property, _target) switch
        {
            ("Position", _) => _pose.Position,
            ("LocalPosition", _) => _pose.LocalPosition,
            ("Rotation" or "LookAt", _) => _pose.Rotation.ToEuler(),
            ("LocalRotation" or "LocalLookAt", _) => _pose.LocalEulerAngles,
            ("Scale", _) => _pose.LocalScale,
            (_, Material material) => Channels(material.Color),
            (_, SpriteRenderer sprite) => Channels(sprite.Color),
            _ => Channels(((Graphic)_target).Color),
        };

        private object ArgumentFor(ParameterInfo parameter)
        {
            // Start and goal go through the same conversion by type below, so one vector can serve
            // as a position, an angle, a colour or a marker to aim at.
            var value = parameter.Name == "start" ? s_start : Goal;
            // Fixed names are matched before types, so the target itself is passed for "to" even
            // where its type is Component. Duration and yoyo are the same whether passed singly or
            // within Params, which keeps one timetable for all calls.
            return (parameter.Name, parameter.ParameterType.Name) switch
            {
                ("to", _) => _target,
                ("isYoyo", _) => true,
                ("secDuration", _) => 1.0,
                ("args", _) => new Params(TimeType.Scale) { isYoyo = true, secDuration = 1 },
                ("doneCallback", _) => (Action<int>)(_ => IsDone = true),
                (_, nameof(Component)) => MarkerAt(value),
                (_, nameof(Quaternion)) => Maths.FromEuler(value),
                (_, nameof(Color)) => new Color(value.X, value.Y, value.Z),
                _ => value,
            };
        }
    }
}
