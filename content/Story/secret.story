# The secret rooms: side stories, and the strength that the palace will ask for.

var FT2_Song_GIVEN = false
var FT2_Ice_MADE = false
var FT7_Recycler_MET = false
var FT20_Letter_FOUND = false
var FT12_Ledger_READ = false
var FT16_Dragon_BEATEN = false

== FT1_Tablet
石碑: 厨子留言：塔里这样的密室还有不少，入口多半要用任意门。密室里飞不起来，得原路走出去。
石碑: 腊肉我带走了。墙让耗子啃得跟奶酪似的，有裂缝的地方，推推看。

== FT2_SpringFairy
if not FT2_Song_GIVEN
  泉水妖精: 妹妹的客人？她话多。<color=#FFC400>妖精之歌颂</color>，给你。
  call AddItem 10029 1
  call ShowPopTips "获得妖精之歌颂"
  set FT2_Song_GIVEN = true
  if MT12_Overseer_BEATEN
    泉水妖精: 三相之力，齐了。白银怪，能打。地下十五层，银门，摸石碑。
  else
    泉水妖精: 三相之力，三份。我一份，钟上一份，地下一份。齐了，能打白银怪。
  end
end
if FT2_Ice_MADE
  泉水妖精: 冰里的，是永恒冰结晶。带着，岩浆不太烫，还能踩灭。今天说太多了。
  stop
end
if GetItem(10012) == 0
  泉水妖精: 想不怕岩浆，带<color=#FFC400>魔法冰块</color>来。侧塔的魔术师，用结晶盾打。
  # The magicians can all be killed without the shield, so the ice is also for sale once the side tower is done.
  if GetItem(10030) == 0
    stop
  end
  泉水妖精: 打不到了？我有一块。三百金币。
  choose
  option 买下
    if not SubGold(300)
      泉水妖精: 不够。
      stop
    end
    call AddItem 10012 1
  option 算了
    stop
  end
end
泉水妖精: 冰块，给我。
call SubItem 10012 1
call SetNewEntity door "10" (5, 10) true NEW_FT2_ice_block
set FT2_Ice_MADE = true
泉水妖精: 冻好了，北边壁龛里。站到旁边，从背包里用任意门。没有，找二楼老头买。

== FT7_Recycler
if not FT7_Recycler_MET
  回收老人: 摄政王拿史莱姆铸钱，难怪这几年的银币自己会跑。
  回收老人: 币可以跟我换生命，留到最后也能算分。往里走两间有座熔炉，先去那儿，再打白银怪就不疼了。
  set FT7_Recycler_MET = true
end
call OpenShop 98

== FT9_Tablet
if GetItem(10041) > 0
  石碑: 熔炉已经冷了。
elif SanXiangZhiLiNum() == 3
  石碑: 铸币厂熔炉。以三相之力为火，可炼出克制白银之物。
  旁白: 三道光在炉膛里绕了一圈，又回到你手中。\n炉底多了一枚小小的剑形坠子。
  call AddItem 10041 1
  call ShowPopTips "获得强剑之首饰"
  妖精: 是<color=#FFC400>强剑之首饰</color>！从现在起，打白银怪物一点血都不掉了。
else
  石碑: 铸币厂熔炉。没有三相之力，点不着火。
end

== FT12_Tablet
石碑: 账本：雇剑大师，一万。雇盾大师，一万。雇大魔导师，三万。均以史莱姆币支付，切勿让他们存放过夜。
石碑: 国王伙食费，每日两个面包，送至地下水道。
if not FT12_Ledger_READ
  公主: 地下水道？叔父明明说，父王在行宫养病！
  set FT12_Ledger_READ = true
end

== FT13_Tablet
石碑: 沼泽里的猛毒之物会越打越强，却对衰弱的人提不起兴趣。
石碑: 有时候，先让触手蜇一下，反而是条活路。

== FT16_Tablet
石碑: 毒龙每回合都在变强，除非对手已经衰弱。两旁的触手不是白长的。
石碑: 它身后的岩浆，有一格从来不冒泡。带着任意门的人，不妨去敲敲。

== FT16_Dragon_AFTER_DIE
set FT16_Dragon_BEATEN = true
call SetNewEntity item "10054" (5, 8) true NEW_FT16_DragonScale
旁白: 毒龙沉进了泥里，水面慢慢变清。\n岸上留下一片最大的鳞，正好能当盾牌。

== FT18_Tablet
石碑: 此处是世界的尽头，前方什么也没有。右上方尤其没有。请不要带着任意门去撞。

== FT20_Tablet
if FT20_Letter_FOUND
  石碑: 无法投递的信件，还剩九千九百九十八封。
  stop
end
石碑: 死信处。世上所有没寄到的信，最后都落在这里。
勇者: 这么多……咦，这封是寄给<color=#FFC400>主塔2层</color>的，四十年前的邮戳。寄件人，主塔5层。
公主: 只隔三层楼，也能寄丢？
勇者: 是我们的错。这封我先带上，剩下的，以后回来一封一封送。
set FT20_Letter_FOUND = true
