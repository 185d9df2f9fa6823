namespace Pelloran.Editors.Requests;

/// <summary>The state of a request to change one value.</summary>
public static class RequestChangeUpdate
{
    public static class UpdateData
    {
        /// <summary>Asks the owner to apply a value, which it then reports back as the origin.</summary>
        public delegate void Request<K>(UpdateData<K> update, K newK);
    }

    public sealed class UpdateData<K> : Data
    {
        /// <summary>The value as its owner holds it.</summary>
        public readonly VO<K> origin = new();

        /// <summary>The value that is shown, edited and asked for.</summary>
        public readonly VO<K> current = new();
        public readonly VO<bool> canRequestChange = new(false);
        public readonly VO<ChangeState> changeState = new(ChangeState.None);
        public readonly VO<DataUtils.ServerState> serverState = new(DataUtils.ServerState.Connect);
        public readonly VO<UpdateData.Request<K>?> request = new();

        /// <summary>The seconds between two requests for a pending value.</summary>
        public readonly VO<float> waitTime = new(0.5f);

        /// <summary>Shows a value and drops any pending edit.</summary>
        public void Reset(K value)
        {
            current.v = value;
            changeState.v = ChangeState.None;
        }
    }
}
