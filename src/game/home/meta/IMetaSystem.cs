namespace KVKit.Meta;

// TODO shell
public interface IMetaSystem;
